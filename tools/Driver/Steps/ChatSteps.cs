/*
 * Plays the far side of the chat through a MemoryChat and a Photos object, both fetched from the
 * journey's state so that the steps share them. The chat step sets how connections behave and
 * provides both objects to the host. The tutor step finds or creates a conversation and acts in it
 * as the tutor. The photo step answers the file request that Photos has kept pending.
 */
using Core;
using Core.Tutoring;
using Quorvel.LocalServer.Content;

namespace Quorvel.Driver;

/// <summary>Switches the chat on, and plays the tutors and the device's pictures.</summary>
public static class ChatSteps
{
    private enum State
    {
        On,
        Down,
        Held,
        RefusesLearner,
    }

    private enum Act
    {
        Writes,
        Wrote,
        Sends,
        Deletes,
        Types,
        Leaves,
    }

    private static string MediaFolder => Path.Combine(ContentLibrary.DefaultFolder, "media");

    /// <summary>
    /// <c>held</c> keeps connections waiting until the chat is switched <c>on</c> again; <c>refuses-learner</c>
    /// refuses the signed-in learner's next connection, once the app runs.
    /// </summary>
    [Step("chat", "on|down|held|refuses-learner")]
    public static void Chat(Journey journey, Arguments arguments)
    {
        var (chat, state) = (journey.State<MemoryChat>(), arguments.Choice<State>());
        // Written for each state, so choosing any state but down also ends an earlier down.
        chat.IsDown = state == State.Down;
        if (state == State.RefusesLearner)
        {
            // The launch comes first because the id to refuse is read from the running app. The
            // early return leaves held connections and the provided clients as they were.
            journey.Launch();
            chat.RefusedUserId = DataManager.userId;
            return;
        }
        if (state == State.Held)
            chat.HoldConnections();
        else
            chat.ReleaseConnections();
        // A file at people/ana.png inside MediaFolder gets the server address ending in
        // /media/people/ana.png.
        chat.AddressOf = path => AddressOf(journey, Path.GetRelativePath(MediaFolder, path));
        journey.Host.Provide<IChatClient>(chat);
        journey.Host.Provide<IPhotoLibrary>(journey.State<Photos>());
    }

    [Step(
        "tutor",
        "\"NAME\" writes|deletes \"TEXT\" | wrote [COUNT] \"TEXT\" 2d | sends MEDIA \"FILE\" | types | leaves"
    )]
    public static void Tutor(Journey journey, Arguments arguments)
    {
        var chat = journey.State<MemoryChat>();
        var conversation = ConversationWith(journey, arguments.Text("the tutor's name"));
        // Stamps come from the journey's clock, so a "clock" step moves the times of later
        // messages.
        var (tutorId, now) = (conversation.TutorId, journey.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        switch (arguments.Choice<Act>())
        {
            case Act.Writes:
                conversation.Receive(
                    new ChatText(chat.NextMessageId(), now, tutorId, arguments.Text("a text"))
                );
                break;
            case Act.Wrote:
                var (count, text) = (arguments.TakeCount() ?? 1, arguments.Text("a text"));
                var then = now - (long)arguments.Duration().TotalMilliseconds;
                // Each message is stamped one millisecond after the one before, so that equal
                // texts still have an order: 3 messages at 2d lie 172,800,000 ms back, plus 0, 1
                // and 2.
                for (var i = 0; i < count; i++)
                    conversation.Keep(new ChatText(chat.NextMessageId(), then + i, tutorId, text));
                break;
            case Act.Sends:
                var address = AddressOf(journey, arguments.Text("a media path"));
                conversation.Receive(
                    new ChatFile(chat.NextMessageId(), now, tutorId, address, arguments.Text("a name"))
                );
                break;
            case Act.Deletes:
                conversation.Delete(arguments.Text("a text"));
                break;
            case Act.Types:
                conversation.SetTyping(tutorId, true);
                break;
            case Act.Leaves:
                // ConversationWith has already entered the tutor, so there is a record here to
                // copy and change.
                chat.Users[tutorId] = chat.Users[tutorId] with { IsOnline = false, LastSeenAt = now };
                break;
        }
    }

    [Step("photo", "MEDIA|saved|cancelled")]
    public static void Photo(Journey journey, Arguments arguments)
    {
        var photos = journey.State<Photos>();
        // A kept callback is the sign of an open dialog; without one there is nobody to answer.
        journey.WaitUntil(() => photos.Answer is null ? "No file dialog is open." : null);
        var path =
            arguments.Take("cancelled") ? null
            : arguments.Take("saved") ? photos.SuggestedPath
            : Path.Combine(MediaFolder, arguments.Text("a media path"));
        photos.Answer?.Invoke(path);
        // Cleared so that the next photo step waits for a new request instead of answering this
        // one twice.
        photos.Answer = null;
    }

    private static string AddressOf(Journey journey, string media) =>
        $"{journey.Server.Roots.Web}/media/{media}";

    /// <summary>A tutor whom the chat does not know yet is online, with the portrait of that first name.</summary>
    private static MemoryConversation ConversationWith(Journey journey, string name)
    {
        journey.Launch();
        var (chat, words) = (journey.State<MemoryChat>(), name.ToLowerInvariant().Split(' '));
        // Held connections keep the learner from getting connected, so a signed-in user is then
        // enough. Waiting for the connection itself would make it impossible to write messages
        // before the chat is switched on.
        journey.WaitUntil(() =>
            ChatServiceManager.IsConnectedAsLearner || chat.HoldsConnections && DataManager.user is not null
                ? null
                : "The chat is not connected."
        );
        // TryAdd leaves existing entries alone, so a tutor who has left stays offline when named
        // again.
        chat.Users.TryAdd(DataManager.userId, new(DataManager.userId, "", null, IsOnline: false, 0));
        // "Ana Ruiz" gets the id ana-ruiz and the portrait people/ana.png. Case does not matter
        // for the id, but the spelling of the first mention stays as the name.
        var id = string.Join('-', words);
        chat.Users.TryAdd(id, new(id, name, AddressOf(journey, $"people/{words[0]}.png"), IsOnline: true, 0));
        return chat.Between(DataManager.userId, id);
    }

    /// <summary>
    /// Pick and Save only store the callback and return at once; the app hears nothing until a
    /// photo step invokes it. A new request replaces one still unanswered.
    /// </summary>
    private sealed class Photos : IPhotoLibrary
    {
        public Action<string?>? Answer { get; set; }

        public string? SuggestedPath { get; private set; }

        public void Pick(string title, string mimeType, Action<string?> onPicked) => Answer = onPicked;

        public void Save(Texture picture, string album, string fileName, Action<string?> onSaved) =>
            (SuggestedPath, Answer) = ($"{album}/{fileName}", onSaved);
    }
}
