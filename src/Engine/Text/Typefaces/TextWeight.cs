namespace Quorvel.Engine;

/// <summary>The weights that the typeface comes in, lightest first.</summary>
public enum TextWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
