namespace Core.UI;

/// <summary>A row that a <see cref="SearchInput"/> can show and hide.</summary>
public interface ISearchable
{
    ShowHideAnimator GetShowHideAnimator();

    Node GetGameObject();

    bool Match(string key);
}
