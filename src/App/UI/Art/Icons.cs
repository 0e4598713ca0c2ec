using static Core.UI.IconLibrary;

namespace Core.UI;

/// <summary>The icons that the app uses, by their names in the icon package. These are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Checkmark => field ??= Filled();
    public static Sprite CheckmarkCircle => field ??= Filled();
    public static Sprite ChevronDown => field ??= Filled();
    public static Sprite ChevronLeft => field ??= Filled();
    public static Sprite ChevronRight => field ??= Filled();
    public static Sprite Dismiss => field ??= Filled();

    /// <summary>Icons in their own colours, for courses, rewards and empty states.</summary>
    public static class Colored
    {
        public static Sprite Image => field ??= InColor();
        public static Sprite Person => field ??= InColor();
        public static Sprite Star => field ??= InColor();
    }
}
