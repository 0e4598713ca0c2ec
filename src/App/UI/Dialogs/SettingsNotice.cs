namespace Core.UI;

/// <summary>
/// Tells the learner of trouble with the stored settings, once a run for each kind: a value that could not be read
/// and is back to its default, and settings that cannot be saved for now and are kept until they can.
/// </summary>
public sealed class SettingsNotice() : TopBanner(new Node(nameof(SettingsNotice)))
{
    private const float SecondsShown = 8;

    /// <summary>Listens to the settings from now on, and tells in the next frame of what went wrong before.</summary>
    public static void Watch(Preferences store)
    {
        var (stage, told) = (Stage.Current, new Told());
        store.Troubled += () => stage.Post(() => Tell(store, told));
        stage.Post(() => Tell(store, told));
    }

    /// <summary>A banner shown now would only hide one shown a moment ago: the other waits for the next trouble.</summary>
    private static void Tell(Preferences store, Told told)
    {
        if (store.IsFailingToSave && !told.OfSaving)
        {
            told.OfSaving = true;
            Show(Keys.settings_not_saved, Keys.settings_not_saved_hint);
        }
        else if (store.Dropped.Count > 0 && !told.OfDropped)
        {
            told.OfDropped = true;
            Show(Keys.settings_value_dropped, Keys.settings_value_dropped_hint);
        }
    }

    private static void Show(string titleKey, string textKey)
    {
        var notice = new SettingsNotice();
        var content = Row(
            Space.L,
            IconTile(Icons.Info, Tone.YellowSlight, iconTone: Tone.YellowText),
            Column(Space.XS, Strong(titleKey), Note(textKey)).Share()
        );
        notice.Present(content.Padded(Space.L), SecondsShown, notice.Dismiss);
    }

    /// <summary>What the learner has been told of in this run.</summary>
    private sealed class Told
    {
        public bool OfDropped { get; set; }

        public bool OfSaving { get; set; }
    }
}
