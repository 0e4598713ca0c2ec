/*
 * Shows the screen as a picture or as a text outline. TakeShot settles unless told "now", draws
 * the stage, keeps the picture if the options ask for it, and fails on faults that ShotChecks
 * finds. PrintTree writes the outline to the console.
 */
namespace Quorvel.Driver;

/// <summary>The steps that show a person what is on screen.</summary>
public static class PictureSteps
{
    private const int RestlessFrames = 90;

    [Step("shot", "NAME [now] [unchecked]")]
    public static void TakeShot(Journey journey, Arguments arguments)
    {
        var name = arguments.Text("a name");
        // The name goes into a file's path, so separators and dots are refused.
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            throw new StepFailure("A shot's name has only letters, digits, \"-\" and \"_\".");
        if (!arguments.Take("now"))
            journey.Settle(RestlessFrames);

        var view = journey.Look();
        using var shot = new Shot(journey.Stage);
        if (journey.Options.KeepsShots)
        {
            shot.Save(journey.Options.PathOfShot(name));
            journey.Progress.Shots.Add(name);
        }
        // Comes after saving, so that a faulty shot is still there to look at.
        if (!arguments.Take("unchecked") && ShotChecks.Faults(view, shot).ToList() is [_, ..] faults)
            throw new StepFailure(string.Join("\n  ", faults));
    }

    [Step("tree", "[TARGET]")]
    public static void PrintTree(Journey journey, Arguments arguments)
    {
        var target = arguments.IsEmpty ? null : Target.Read(arguments);
        journey.Settle();
        var view = journey.Look();
        Console.Write(ScreenOutline.Full(view, target?.Seen(view)));
    }
}
