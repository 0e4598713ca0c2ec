namespace Core.Colleges;

/// <summary>A college's name and place.</summary>
public sealed class College
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string state { get; set; } = "";
    public string city { get; set; } = "";
}
