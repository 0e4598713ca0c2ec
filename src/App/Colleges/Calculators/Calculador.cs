namespace Core.Colleges;

/// <summary>Works out one number from a few inputs.</summary>
public abstract class Calculador
{
    /// <summary>The inputs, in the order in which they are shown.</summary>
    public abstract List<CalculadorParam> GetParams();

    public abstract double Calculate(List<CalculadorParam> parameters);
}
