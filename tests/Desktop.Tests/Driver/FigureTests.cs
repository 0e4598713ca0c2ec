/*
 * Holds the bench's figures and the README's table together. One test collects the Figure objects
 * by reflection and looks up each row of the table among them, by name and budget; the other fixes
 * the wording of a printed figure.
 */
using System.Globalization;
using System.Reflection;
using Quorvel.Driver;

namespace Quorvel.Desktop.Tests;

public class FigureTests
{
    [Fact]
    public void The_bench_names_each_figure_of_the_readme_s_table_as_it_does_with_its_budget()
    {
        // Figures are found by type among the public static fields, so a new one needs no entry
        // here. ToDictionary throws if two share a name.
        var figures = typeof(Figure)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<Figure>()
            .ToDictionary(figure => figure.Name);

        var rows = ReadmeFigures();
        // Assert.All passes on an empty list, so a table that was not found has to fail here.
        Assert.NotEmpty(rows);
        Assert.All(
            rows,
            row =>
            {
                Assert.True(
                    figures.TryGetValue(row.Name, out var figure),
                    $"No figure is named \"{row.Name}\"."
                );
                Assert.Equal(row.Budget, figure.Budget);
            }
        );
    }

    [Fact]
    public void A_figure_s_line_gives_its_budget_beside_it_in_its_unit()
    {
        Assert.Equal("first frame: 171.04 ms (budget 300 ms)", Figure.FirstFrame.Line(171.04));
        Assert.Equal("processor use on a still screen: 0.4% (budget 1%)", Figure.IdleProcessor.Line(0.4));
        Assert.Equal("first opening of a 500-topic path: 51 ms", Figure.LongPathOpen.Line(51));
    }

    /// <summary>The rows of the first table under the README's heading of figures: a name, and a budget if any.</summary>
    private static List<(string Name, double? Budget)> ReadmeFigures()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The repository was not found.");
        // Skip(2) drops the heading row and the rule under it. The outer bars of "| name | 300 |"
        // give an empty cell at each end, so the name is cells[1] and the budget, in the last
        // column, is cells[^2].
        return
        [
            .. File.ReadLines(Path.Combine(folder.FullName, "README.md"))
                .SkipWhile(line => line != "## Figures")
                .SkipWhile(line => !line.StartsWith('|'))
                .TakeWhile(line => line.StartsWith('|'))
                .Skip(2)
                .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
                .Select(cells =>
                    (
                        cells[1],
                        cells[^2] is ""
                            ? (double?)null
                            : double.Parse(cells[^2], CultureInfo.InvariantCulture)
                    )
                ),
        ];
    }
}
