namespace Core;

/// <summary>Marks a text that holds an HTML colour, to be read with <see cref="Util.AsColor"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HtmlColorAttribute : Attribute;
