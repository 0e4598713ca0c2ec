namespace Core.UI;

/// <summary>How content is fitted into a box.</summary>
public enum BoxFit
{
    none = 0,
    fill = 1,
    contain = 2,
    cover = 3,
    fitWidth = 4,
    fitHeight = 5,
}

/// <summary>The part of the content that is shown, and the size that it is shown at.</summary>
public readonly record struct FittedSizes(Size source, Size destination);

/// <summary>The arithmetic of <see cref="BoxFit"/>.</summary>
public static class FitHelp
{
    /// <summary>Both sizes are zero when the content or the box is empty.</summary>
    public static FittedSizes ApplyBoxFit(BoxFit fit, Size inputSize, Size outputSize)
    {
        var (input, output) = (inputSize, outputSize);
        if (input.width <= 0 || input.height <= 0 || output.width <= 0 || output.height <= 0)
            return new FittedSizes(Size.zero, Size.zero);

        var outputIsWider = output.width / output.height > input.width / input.height;
        var overlap = new Size(Math.Min(input.width, output.width), Math.Min(input.height, output.height));
        return fit switch
        {
            BoxFit.fill => new(input, output),
            BoxFit.contain => new(
                input,
                outputIsWider ? AtHeight(input, output.height) : AtWidth(input, output.width)
            ),
            BoxFit.cover => new(
                outputIsWider ? AtWidth(output, input.width) : AtHeight(output, input.height),
                output
            ),
            BoxFit.fitWidth => new(AtWidth(output, input.width), output),
            BoxFit.fitHeight => new(AtHeight(output, input.height), output),
            _ => new(overlap, overlap),
        };
    }

    private static Size AtWidth(Size shape, float width) => new(width, width * shape.height / shape.width);

    private static Size AtHeight(Size shape, float height) =>
        new(height * shape.width / shape.height, height);
}
