namespace Core.Startup;

/// <summary>Where the mascot of a tutorial frame stands. Choose the end of the screen that its targets are not at.</summary>
public enum PetType
{
    MainUp = 0,
    MainDown = 1,

    /// <summary>At the foot, with a bubble in the primary colour: for a greeting.</summary>
    ColoredDown = 2,
}
