namespace Core.Tutoring;

/// <summary>The flag beside a tutor's name.</summary>
public sealed class CountryFlag(float size)
    : Component(Illustration(null, size).Named(nameof(CountryFlag)).Node)
{
    /// <summary>Takes no room without a country.</summary>
    public void Show(string? country)
    {
        var flag = CountryManager.LoadFlagFromResources(country);
        Node.Shown(flag is not null).Get<Picture>()?.Sprite = flag;
    }
}
