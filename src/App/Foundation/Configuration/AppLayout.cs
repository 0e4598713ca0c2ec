namespace Core;

/// <summary>How the course, category and goal screens are laid out.</summary>
public enum AppLayout
{
    Default = 0,
    Fitness = 1,
}
