namespace Core.Colleges;

/// <summary>The header of a search reply, none of whose members the app needs.</summary>
public sealed class CollegeModelMetadata;
