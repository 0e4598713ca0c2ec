/*
 * Sends what the learner writes or picks, and makes room for the on-screen keyboard. A sent text
 * or picture appears only when the service answers with the message, through the same
 * ShowNewMessage as a received one. Focus on the input field signals typing and starts the wait
 * for the keyboard; losing it undoes both.
 */
namespace Core.Tutoring;

public sealed partial class ChatScreenController
{
    private const float KeyboardShareOfScreen = 0.55f;

    /// <summary>In pixels; 0 without an on-screen keyboard.</summary>
    public static float GetKeyBoarHeight() => Host.Current.Service<IOnScreenKeyboard>()?.Height ?? 0;

    public void SendMessage()
    {
        if (inputField.Text is not { Length: > 0 } text || Channel is not { } channel)
            return;
        inputField.Text = "";
        channel.SendText(text, new(message => ShowNewMessage(channel, message)));
    }

    public void LoadImageFromGallery()
    {
        // A desktop's dialog may stay open while the learner moves on to another tutor.
        var intended = Channel;
        Host.Current.Service<IPhotoLibrary>()?.Pick("", "image/*", path => SendFile(path, intended));
    }

    private void SendFile(string? filePath, IChatChannel? channel)
    {
        // No path means that nothing was picked.
        if (
            string.IsNullOrEmpty(filePath)
            || channel is null
            || new FileInfo(filePath) is not { Exists: true } file
        )
            return;
        // The type comes from the last part of the file's name: "cat.png" is sent as "image/png".
        var upload = new ChatUpload(filePath, file.Name, $"image/{file.Name.Split('.')[^1]}", file.Length);
        channel.SendFile(upload, new(message => ShowNewMessage(channel, message)));
    }

    private void OnInputTextSelected()
    {
        Channel?.SetTyping(true);
        StartRoutine(RaiseMessagesAboveKeyboard());
    }

    private void OnInputTextDeselected()
    {
        Channel?.SetTyping(false);
        LowerMessages();
    }

    private IEnumerable<Wait> RaiseMessagesAboveKeyboard()
    {
        // Without an on-screen keyboard the height stays 0, so this waits until the focus goes and
        // the margin is never set.
        yield return Wait.While(() => inputField.isFocus && GetKeyBoarHeight() == 0);
        // The wait also ends when the focus is lost, and then the messages must stay down.
        if (inputField.isFocus)
            messageAreaRect
                .Margin(new Insets(Bottom: KeyboardShareOfScreen * Node.Height + inputFieldAreaRect.Height))
                .Normalized = 0;
    }

    private void LowerMessages() => messageAreaRect.Margin(default);
}
