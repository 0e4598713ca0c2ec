namespace Pathwick.Annotations;

/// <summary>Fills a parameter from the query key of its name: a text with the first value, a list or array with all.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class FromQueryAttribute : Attribute;
