namespace Core.Tests;

public sealed class LevelPanelTests : UiTest
{
    [Theory]
    [InlineData("LEVEL 12", "12")]
    [InlineData("LEVEL", "0")]
    [InlineData("", "0")]
    public void KeepsTheNumberShownBefore(string label, string number) =>
        Assert.Equal(number, LevelScreenController.NumberIn(label));

    [Theory]
    [InlineData(0, "0%", false, -330, 0)]
    [InlineData(0.5f, "0%", true, -330, 0.1f)]
    [InlineData(50, "50%", true, 0, 0.5f)]
    [InlineData(99.9f, "99%", true, 329.34f, 0.889f)]
    public void TheGaugeFollowsTheProgress(float progress, string text, bool isMarked, float x, float fill)
    {
        var gauge = new LevelPercentController(new Node());

        gauge.SetPercent(progress, fromOld: false, animate: false, duration: 0);

        Assert.Equal((text, isMarked), (gauge.text.Text, gauge.pivot.Active));
        Assert.Equal(x, gauge.pivot.AnchoredPosition.X, 0.01f);
        Assert.Equal(fill, gauge.outCircle.FillAmount, 0.001f);
    }
}
