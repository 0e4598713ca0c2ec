/*
 * Checks DataManager, the static holder of the app's settings and session, together with the
 * preferences beneath it. Tests write raw keys into the store and read them through DataManager's
 * properties, or go the other way, which pins key names, value encodings and defaults. They also
 * cover damaged records, signing out, the choice of the current course and the launch date.
 */
using System.Reflection;

namespace Core.Tests;

public class DataManagerTests : AppTest
{
    private Preferences Store => HeadlessHost.Preferences;

    [Fact]
    public void A_fresh_install_has_only_these_switches_on()
    {
        // Reflection takes in every public static property, so a new switch that starts on fails
        // this test until it is listed. The name filter runs before GetValue, so the getter of
        // checkDefaultTheme is not called.
        var switchedOn = typeof(DataManager)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name != nameof(DataManager.checkDefaultTheme))
            .Where(property => property.GetValue(null) is true)
            .Select(property => property.Name);

        Assert.Equal(
            ["autoPlayMode", "currentTheme", "IsAppLaunchingCarousel", "timerOnMode"],
            switchedOn.Order(StringComparer.OrdinalIgnoreCase)
        );
        Assert.True(DataManager.GetAppSettings().Volumen);
    }

    [Fact]
    public void Settings_of_an_installed_app_are_read_as_they_were_stored()
    {
        Store.SetText("currenCourse", "c1");
        Store.SetText(
            "UserPositionCache",
            """{"u1.2":{"Position":7,"CreatedAt":"2026-03-01T08:00:00.5-05:00"}}"""
        );
        // The stored number 2 does not mean the same everywhere: it reads as on for
        // IsAppLaunchingCarousel but as off for isAnonymous and Volumen.
        foreach (var key in (string[])["launchingCarousel", "userKeepLogin", "isAnonymous", "VolumenSetting"])
            Store.SetInt(key, 2);
        Store.SetInt("welcomingCompleted", 1);

        Assert.Equal("c1", DataManager.courseId);
        Assert.True(
            DataManager.IsAppLaunchingCarousel && DataManager.appleInfoIsStored && DataManager.isWelcoming
        );
        Assert.False(DataManager.isAnonymous || DataManager.GetAppSettings().Volumen);

        // The text is kept before the parsed value is written back, so the round trip must
        // reproduce it exactly, including the half second and the -05:00 offset. The key "u1.2"
        // stands for user u1 and number 2.
        var (stored, positions) = (Store.GetText("UserPositionCache"), DataManager.UserPositionCache);
        DataManager.UserPositionCache = positions;
        Assert.Equal(7, positions?[new("u1", 2)].Position);
        Assert.Equal(stored, Store.GetText("UserPositionCache"));
    }

    [Fact]
    public void Listeners_find_the_new_user_id_stored()
    {
        List<string> seen = [];
        // The listener reads the property itself, so the value must be stored before the event is
        // raised. A null identifier reads back as empty text.
        DataManager.OnUserIdSet += () => seen.Add(DataManager.userId);

        DataManager.userId = "u1";
        DataManager.userId = null;

        Assert.Equal(["u1", ""], seen);
    }

    [Fact]
    public void Signing_out_keeps_only_the_language_and_the_tutorial()
    {
        // With a dark default theme currentTheme is false until a choice is stored. Clear removes
        // that choice, so the last check finds false again.
        DataManager.appSettings.defaultTheme = "Dark";
        Assert.False(DataManager.currentTheme);
        DataManager.currentTheme = true;
        Assert.True(DataManager.currentTheme);
        DataManager.UserLang = 2;
        DataManager.SaveTutoInfo("topics", watched: true);
        DataManager.userId = "u1";
        DataManager.user = new();
        DataManager.Courses = [new()];
        DataManager.pushToken = "token";
        DataManager.goalSummary = new();
        Store.SetInt("topics", 1);

        DataManager.Clear();
        Step();

        // Reads the file on disk, so the check covers what a later start would find and not only
        // what is in memory.
        var stored = Json.Read<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(HeadlessHost.DataFolder, "preferences.json"))
        );
        var expected = new Dictionary<string, string>
        {
            ["interface_language"] = "2",
            ["launchingCarousel"] = "0",
            ["tuto_info"] = """{"clipsInfo":{"topics":{"watched":true}}}""",
        };
        Assert.Equal(expected, stored);
        Assert.All<object?>([DataManager.user, DataManager.course, DataManager.pushToken], Assert.Null);
        // Clear leaves the goal summary in place, unlike the user, the courses and the push token.
        Assert.NotNull(DataManager.goalSummary);
        Assert.False(DataManager.currentTheme);
    }

    [Fact]
    public void Damaged_records_count_as_absent_and_do_not_stop_a_sign_out()
    {
        Store.SetText("tuto_info", "{broken");
        Store.SetText("userCountry", "[]");
        Store.SetText("LeaderboardProfilesCache", """{"no dots":{}}""");
        // The key with two dots spoils the whole record: the cache is null even though "u1.2"
        // could be read by itself.
        Store.SetText("UserPositionCache", """{"u1.2":{"Position":1},"u1.2.9":{"Position":2}}""");

        Assert.Null(DataManager.userCountry);
        Assert.Null(DataManager.LeaderboardProfilesCache);
        Assert.Null(DataManager.UserPositionCache);
        DataManager.Clear();

        Assert.Empty(DataManager.tutos.clipsInfo);
        // One error for each of the four damaged records, with the tutorial record read as empty.
        Assert.Equal(4, Logged(LogLevel.Error).Count(line => line.StartsWith("Parsing error: ")));
    }

    [Theory]
    [InlineData("c", "b", "c")]
    [InlineData("gone", "b", "b")]
    [InlineData("gone", null, "a")]
    public void The_course_is_the_stored_then_the_default_then_the_first(
        string stored,
        string? fallback,
        string expected
    )
    {
        // "gone" matches none of these courses, so the choice passes to the configured default,
        // and without a configuration to the first in the list.
        DataManager.Courses = [new() { Id = "a" }, new() { Id = "b" }, new() { Id = "c" }];
        DataManager.courseId = stored;
        DataManager.appConfigurations = fallback is null ? null : new() { defaultCourseId = fallback };

        Assert.Equal(expected, DataManager.course?.Id);
    }

    [Fact]
    public void Seen_courses_are_compared_whole()
    {
        DataManager.SetCourseAsSeen("c12");
        DataManager.SetCourseAsSeen("c3");

        // Identifiers are joined with bars. A plain substring search would find c1 inside c12, and
        // would find the empty identifier anywhere.
        Assert.Equal("|c12|c3", Store.GetText("seenCoursesKey"));
        Assert.Equal(["c12", "c3"], ((string[])["c1", "c12", "c3", ""]).Where(DataManager.HasSeenCourse));
    }

    [Theory]
    [InlineData("31012026", true)]
    [InlineData("01022026", false)]
    [InlineData("02022026", false)]
    [InlineData("", false)]
    public void The_first_launch_of_a_day_goes_by_the_local_date(string lastLaunch, bool expected)
    {
        // 23:00 UTC on 31 January is 01:00 on 1 February two hours east, so the stored "31012026"
        // is yesterday. A later date or no date does not count as a first launch, but today's date
        // is stored in every case.
        HeadlessHost.Clock.Set(new DateTimeOffset(2026, 1, 31, 23, 0, 0, TimeSpan.Zero));
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "East",
            TimeSpan.FromHours(2),
            null,
            null
        );
        Store.SetText("launchCurrentDate", lastLaunch);

        Assert.Equal(expected, DataManager.IsLaunchingAppFirstTimeInDay());
        Assert.Equal("01022026", Store.GetText("launchCurrentDate"));
    }
}
