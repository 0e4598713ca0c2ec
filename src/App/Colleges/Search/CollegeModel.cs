namespace Core.Colleges;

/// <summary>One page of a college search.</summary>
public sealed class CollegeModel
{
    public CollegeModelMetadata metadata { get; set; } = new();
    public CollegeInfo[] results { get; set; } = [];
}
