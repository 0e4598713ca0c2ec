namespace Core.Practice;

/// <summary>The top bar of a practice that may be a flight: its timer sets the height at which the pet flies.</summary>
public sealed class FlightTopBar(Node node) : PracticeTopBar(node);
