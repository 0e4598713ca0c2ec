namespace Core.Questions;

/// <summary>Fetches the recordings of questions and answers.</summary>
public static class QuestionAudio
{
    /// <summary>Hands over the clip when it arrives. An empty or failing address hands over nothing, so its player keeps loading.</summary>
    public static void Download(Component caller, string? url, Action<AudioClip> setter)
    {
        if (string.IsNullOrEmpty(url))
            return;
        Repository.GetAudio(caller, url, Deliver, RequestSettings.Background);

        void Deliver(AudioClip? clip)
        {
            if (clip is not null)
                setter(clip);
        }
    }
}
