namespace Core.Profile;

/// <summary>The messages that the learner agrees to receive.</summary>
public enum CommunicationPreference
{
    None = 0,
    Email = 1,
    Sms = 2,
}
