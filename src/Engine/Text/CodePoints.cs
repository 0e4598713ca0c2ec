namespace Quorvel.Engine;

/// <summary>Facts about single characters that text from outside can hold.</summary>
public static class CodePoints
{
    private const int FirstNonCharacter = 0xFDD0;
    private const int LastNonCharacter = 0xFDEF;

    /// <summary>The last two code points of every plane, which differ from each other in the lowest bit only.</summary>
    private const int PlaneEnd = 0xFFFE;

    /// <summary>
    /// One of the code points that Unicode keeps for never being text: no font draws it, and normalising a text
    /// that holds one can fail.
    /// </summary>
    public static bool IsNonCharacter(int codePoint) =>
        codePoint is >= FirstNonCharacter and <= LastNonCharacter || (codePoint & PlaneEnd) == PlaneEnd;
}
