namespace Core.Questions;

/// <summary>The quiet sounds of moving a tile, which never cut a recording short.</summary>
public static class TileSounds
{
    private const float Volume = 0.1f;

    public static void Put() => AudioManager.instance.PlayOneShot(Sounds.Pop, Volume);

    public static void TakeBack() => AudioManager.instance.PlayOneShot(Sounds.Click, Volume);
}
