/*
 * Checks that notifications reach the system through ISystemNotifications, repeat until cancelled,
 * and fall back to a banner in the app. Desktop plays the system: it records what it is asked to
 * show or withdraw, and its IsAble decides the answer.
 */
namespace Core.Tests;

public class NotificationTests : UiTest
{
    private readonly Desktop desktop = new();

    public NotificationTests() => HeadlessHost.Provide<ISystemNotifications>(desktop);

    [Fact]
    public void ARepeatingNotificationComesEveryIntervalUntilItsPostedNumberIsCancelled()
    {
        // With an interval of 3 seconds nothing is due at 2.9, and at 6.2 the showings of 3 and 6
        // have come. The 4 seconds after the cancel pass the one due at 9.
        var notification = new Notification("42", "Water", repeat: true, interval: 3);
        Assert.Equal(42, notification.Identifier);
        NotificationManager.Instance.Notify(notification);
        StepSeconds(2.9);
        Assert.Empty(desktop.Shown);
        StepSeconds(3.3);
        Assert.Equal(["Water: ", "Water: "], desktop.Shown);

        NotificationManager.Instance.Cancel(notification.Identifier);
        StepSeconds(4);
        Assert.Equal((2, notification.Identifier), (desktop.Shown.Count, desktop.Withdrawn));
    }

    /// <summary>
    /// The system is asked in both cases, and its answer of false brings the banner.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheBannerStandsInOnlyWhenTheSystemCannotShowIt(bool isAble, int banners)
    {
        desktop.IsAble = isAble;
        LogNotification.Log("Look here", force: true);
        StepSeconds(1.1);

        Assert.Equal(["Log by Notification: Look here"], desktop.Shown);
        Assert.Equal(banners, Stage.Root.FindAllBelow<NotificationBanner>().Count);
    }

    private sealed class Desktop : ISystemNotifications
    {
        public bool IsAble { get; set; } = true;

        public List<string> Shown { get; } = [];

        public int? Withdrawn { get; private set; }

        public Task<bool> Show(int id, string title, string body, Action onClick)
        {
            // Recorded before the answer, so Shown counts refused requests too.
            Shown.Add($"{title}: {body}");
            return Task.FromResult(IsAble);
        }

        public void Withdraw(int id) => Withdrawn = id;
    }
}
