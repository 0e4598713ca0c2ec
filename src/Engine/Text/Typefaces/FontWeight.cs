namespace Quorvel.Engine;

/// <summary>The weights that the typeface comes in, lightest first.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
