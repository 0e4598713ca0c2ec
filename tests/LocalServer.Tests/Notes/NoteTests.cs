/*
 * Checks the order, paging and ownership of a learner's notes, using one new note on top of those
 * that the sample learner brings.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class NoteTests : ServerTest
{
    [Fact]
    public async Task Notes_come_newest_first_in_pages_and_only_their_owner_deletes_them()
    {
        // Pasted into a statement, this would end the text and start another command; it must come
        // back unchanged.
        const string Title = "'); DROP TABLE notes; --";
        Become(SampleLearner.HalfWay);
        var owner = Me;
        await Ok(
            "POST notes/{me}",
            new
            {
                title = Title,
                contentId = "7",
                description = "",
                contentType = 13,
            }
        );

        var first = await Get("notes/{me}?page=1&pageSize=15");
        Assert.Equal((15, Title), (first.Items.Count, first.Text("0.title")));
        // 15 and 3 make 18 notes, 17 of them from the sample.
        Assert.Equal(3, (await Get("notes/{me}?page=2&pageSize=15")).Items.Count);
        // The offset for this page exceeds 32 bits and must still lead to an empty page.
        Assert.Equal("[]", await Ok("GET notes/{me}?page=2147483647&pageSize=15"));

        Become(SampleLearner.Guest);
        await Refused($"DELETE notes/{first.Text("0.id")}");
        Me = owner;
        await Ok($"DELETE notes/{first.Text("0.id")}");
        await Ok($"DELETE notes/{first.Text("0.id")}");
        Assert.NotEqual(Title, (await Get("notes/{me}")).Text("0.title"));
    }
}
