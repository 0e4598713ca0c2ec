namespace Pathwick.Annotations;

/// <summary>Which of the two link managers runs an endpoint.</summary>
public enum EndpointType
{
    BeforeOnboarding = 0,
    AfterOnboarding = 1,
}
