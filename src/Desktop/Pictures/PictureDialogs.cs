/*
 * Opens the system's dialogs to pick or save a picture and reports the chosen path, or null. Await
 * wraps the caller's callback in a GCHandle, whose pointer travels through SDL as the dialog's
 * user data. OnClosed turns it back into the callback, invokes it and frees it. The callback then
 * posts to the stage, so results and error notices are handled there and not on the dialog's
 * thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Core.Tutoring;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A desktop's photo library is its file dialog, in which the learner chooses the album too.</summary>
internal sealed unsafe class PictureDialogs(Stage stage, Window window) : IPhotoLibrary
{
    /// <summary>
    /// Matters for JPEG and WebP; PNG loses nothing.
    /// </summary>
    private const int Quality = 92;

    /// <summary>A dialog reads its filter for as long as it is open, so this one is never freed.</summary>
    private static readonly SDL_DialogFileFilter* Pictures = NewFilter("Pictures", "png;jpg;jpeg;gif;webp");

    private static string Folder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);

    public void Pick(string title, string mimeType, Action<string?> onPicked) =>
        SDL_ShowOpenFileDialog(&OnClosed, Await(onPicked), window.Handle, Pictures, 1, Folder, false);

    public void Save(Texture picture, string album, string fileName, Action<string?> onSaved)
    {
        // The file is written after the dialog closes, so null can mean a cancelled dialog, a
        // failed one or a failed write.
        var answer = Await(path => onSaved(path is not null && TryWrite(picture, path) ? path : null));
        SDL_ShowSaveFileDialog(&OnClosed, answer, window.Handle, Pictures, 1, Path.Combine(Folder, fileName));
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        // Native memory stays where it is, whereas the collector could move a managed object while
        // SDL holds its address.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }

    /// <summary>Called once for each dialog, on any thread. No list means a failure, an empty one that it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint answer, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(answer);
        // An empty list starts with a null pointer, which becomes a null path without an error. Of
        // several paths the first is taken.
        var (path, error) = paths is null
            ? (null, SDL_GetError() ?? "")
            : (Marshal.PtrToStringUTF8((nint)paths[0]), (string?)null);
        (handle.Target as Action<string?, string?>)?.Invoke(path, error);
        // Frees what Await allocated. This relies on there being one call for each dialog, as the
        // handle is invalid afterwards.
        handle.Free();
    }

    private static bool TryWrite(Texture picture, string path)
    {
        // The extension that the learner left in the name decides: "cat.JPG" is written as JPEG,
        // while "cat" and "cat.bmp" are written as PNG.
        var format = Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".jpg" or ".jpeg" => SKEncodedImageFormat.Jpeg,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => SKEncodedImageFormat.Png,
        };
        try
        {
            using var encoded = picture.Image.Encode(format, Quality);
            File.WriteAllBytes(path, encoded.AsSpan());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(error.Message);
            return false;
        }
    }

    /// <summary>
    /// The notice gets the text escaped, and the copy gets it as it came.
    /// </summary>
    private static void Report(string error) =>
        WindowNotice.Show(Window.Title, RichText.Escape(error), textToCopy: error);

    private nint Await(Action<string?> onChosen)
    {
        Action<string?, string?> answer = (path, error) =>
            stage.Post(() =>
            {
                if (error is not null)
                    Report(error);
                // Runs after an error too, with null, so the caller hears back either way.
                onChosen(string.IsNullOrEmpty(path) ? null : path);
            });
        // The handle keeps the delegate alive while native code alone refers to it.
        return GCHandle.ToIntPtr(GCHandle.Alloc(answer));
    }
}
