namespace Quorvel.Media;

/// <summary>Makes the media that the content names, and clears away what it made for content that has gone.</summary>
internal sealed class Studio(string repository, bool remakeAll)
{
    /// <summary>The folders whose files follow from the content alone, so nothing hand-made is lost in clearing them.</summary>
    private static readonly string[] DerivedFolders =
    [
        "speech",
        "clips",
        Illustrator.Glyphs,
        Illustrator.ColorIcons,
    ];

    private readonly ContentFolder content = new(Path.Combine(repository, "content"));
    private readonly ContentFolder scripts = new(Path.Combine(repository, "tools", "Media"));
    private readonly Illustrator illustrator = new(Path.Combine(repository, "tools", "Media", "Art"));

    public void Run()
    {
        ContentLibrary.Read(content, includeJourneyCourses: true);
        var slideshows = scripts.Read("videos.json", file => file.List("videos", Slideshow.Read));
        var named = content.Media.Select(file => file.Path).ToHashSet();

        foreach (var picture in named.Where(Illustrator.IsIcon).Concat(illustrator.Drawings))
            illustrator.Save(picture, Prepare(InMedia(picture)));

        Parallel.ForEach(
            content.Media.OfType<Speech>().DistinctBy(speech => speech.Path),
            speech => Make(InMedia(speech.Path), file => Narrator.SaveMp3(speech, file))
        );
        foreach (var slideshow in slideshows.Concat(content.Media.OfType<PhraseClip>().Select(Slideshow.Of)))
            Make(InMedia(slideshow.Path), file => slideshow.Save(illustrator, file));
        MakeSplash();

        RemoveAllBut(named);
        content.CheckMedia();
    }

    /// <summary>The film of the start-up, which stands apart from the content and needs only the mascot's drawing.</summary>
    public void MakeSplash() =>
        Make(
            Path.Combine(repository, "resources", "splash_video.mp4"),
            file => Splash.Save(illustrator, file)
        );

    private static string Prepare(string file)
    {
        new FileInfo(file).Directory?.Create();
        return file;
    }

    private string InMedia(string path) => Path.Combine(content.MediaFolder, path);

    /// <summary>Works on a scratch file, so that an interrupted run leaves nothing that passes for finished.</summary>
    private void Make(string file, Action<string> save)
    {
        if (File.Exists(file) && !remakeAll)
            return;

        using var scratch = new ScratchFile(Path.GetExtension(file));
        save(scratch.Path);
        File.Copy(scratch.Path, Prepare(file), overwrite: true);
        Console.WriteLine(Path.GetRelativePath(repository, file));
    }

    private void RemoveAllBut(HashSet<string> named)
    {
        foreach (var folder in DerivedFolders.Where(folder => Directory.Exists(InMedia(folder))))
        {
            foreach (var file in Directory.GetFiles(InMedia(folder)))
            {
                if (!named.Contains($"{folder}/{Path.GetFileName(file)}"))
                    File.Delete(file);
            }
        }
    }
}
