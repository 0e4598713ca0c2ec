namespace Quorvel.Engine;

/// <summary>The weights that the typeface comes in, lightest first.</summary>
public enum TextWeight
{
    Light = -1,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
