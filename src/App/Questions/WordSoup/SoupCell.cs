namespace Core.Questions;

/// <summary>A place in a word soup. Rows grow downwards and columns to the right.</summary>
public readonly record struct SoupCell(int Row, int Column);
