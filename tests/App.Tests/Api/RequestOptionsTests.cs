/*
 * Pins the options and results of a request: how a status code maps to a name and to success, how
 * the settings presets behave, and how the queue of failed requests comes to life. The first three
 * tests act on plain objects, while the queue test relies on the stage that the AppTest
 * constructor builds and advances it by one frame.
 */
namespace Core.Tests;

public sealed class RequestOptionsTests : AppTest
{
    /// <summary>
    /// Success is 200 alone, so 201 and 204 are named yet not OK. Zero has a name of its own, while
    /// -1 and codes without a name, such as 306 and 418, give an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData(0, "Connection Error", false)]
    [InlineData(200, "OK", true)]
    [InlineData(201, "Created", false)]
    [InlineData(204, "No Content", false)]
    [InlineData(306, "", false)]
    [InlineData(407, "Proxy Authentication Required", false)]
    [InlineData(418, "", false)]
    [InlineData(505, "HTTP Version Not Supported", false)]
    [InlineData(-1, "", false)]
    public void Only_200_succeeds_and_every_status_has_a_name_or_none(long status, string name, bool ok)
    {
        var response = new Response { statusCode = status };

        Assert.Equal((name, ok), (response.GetStatusCodeName(), response.IsOk()));
    }

    [Fact]
    public void Each_preset_is_a_new_object_that_its_setters_change_in_place()
    {
        // Reading the preset again below must give the defaults, or one caller's change would leak
        // into the next caller's request.
        var settings = RequestSettings.Foreground;

        Assert.Same(settings, settings.SetLoading(false).SetShowBackInModals(false).usingCache);
        Assert.Equal(
            (false, false, true),
            (settings.useLoading, settings.showBackInModals, settings.useCache)
        );
        Assert.Equal(
            (true, true, false),
            (
                RequestSettings.Foreground.useLoading,
                RequestSettings.Foreground.showBackInModals,
                RequestSettings.Foreground.useCache
            )
        );
    }

    /// <summary>
    /// Enqueue is True for both presets, while the other four flags follow the choice of preset.
    /// The cache flag is absent from the text.
    /// </summary>
    [Theory]
    [InlineData(true, "True", "True")]
    [InlineData(false, "True", "False")]
    public void The_log_form_names_the_five_flags(bool foreground, string enqueue, string others)
    {
        var settings = foreground ? RequestSettings.Foreground : RequestSettings.Background;

        Assert.Equal(
            "======== RequestSettings ========\n"
                + $"Enqueue: {enqueue}\nUseLoading: {others}\nShowErrorModalIfNetworkError: {others}\n"
                + $"ShowErrorModalIfServerError: {others}\nShowBackInModals: {others}\n"
                + "===========================",
            settings.ToString()
        );
    }

    [Fact]
    public void The_queue_is_made_once_and_runs_its_job_as_it_starts()
    {
        var ran = 0;
        var queue = FailedRequestsQueue.Instance;
        queue.Enqueue(new Request(queue, Count()));

        Assert.Same(queue, FailedRequestsQueue.Instance);
        Step();

        Assert.Equal(1, ran);
        Assert.Single(Stage.Root.Children, node => node.Name == nameof(FailedRequestsQueue));

        // An iterator body runs when it is enumerated, not when Count() is called, so a count of
        // one shows that the queue itself ran the job during the single step.
        IEnumerable<Wait> Count()
        {
            ran++;
            yield break;
        }
    }
}
