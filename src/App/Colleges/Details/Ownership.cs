namespace Core.Colleges;

/// <summary>Who owns a college.</summary>
public enum Ownership
{
    Public = 1,
    PrivateNonprofit = 2,
    PrivateForProfit = 3,
}
