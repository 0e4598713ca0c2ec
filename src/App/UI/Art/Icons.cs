/*
 * Gives each icon as a sprite that is made on the first read and kept for later ones. A property's
 * own name is the key to its drawing: the compiler passes it to Filled or InColor in IconLibrary,
 * which look it up in the matching icon pack. The outer properties keep just the path outlines of
 * an icon, so its colour comes from the tint, while those in Colored keep the whole markup. A new
 * or renamed property must therefore carry the exact name that its icon has in that pack.
 */
using static Core.UI.IconLibrary;

namespace Core.UI;

/// <summary>The icons that the app uses, by their names in the icon package. These are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// The compiler fills in the omitted argument, so this calls Filled("Alert"). Filled looks the
    /// name up at once, takes the d value out of each path in the markup and joins them with
    /// spaces: "M1 1h4" and "M2 8h4" become "M1 1h4 M2 8h4". A name that the pack lacks throws
    /// KeyNotFoundException here, on the first read and not at start-up; the backing field then
    /// stays null, so the next read tries again.
    /// </summary>
    public static Sprite Alert => field ??= Filled();
    public static Sprite AnimalTurtle => field ??= Filled();
    public static Sprite Apps => field ??= Filled();
    public static Sprite ArrowCounterclockwise => field ??= Filled();
    public static Sprite ArrowRight => field ??= Filled();
    public static Sprite ArrowUndo => field ??= Filled();
    public static Sprite Backspace => field ??= Filled();
    public static Sprite BookOpen => field ??= Filled();
    public static Sprite Calculator => field ??= Filled();
    public static Sprite Calendar => field ??= Filled();
    public static Sprite CalendarLtr => field ??= Filled();
    public static Sprite Call => field ??= Filled();
    public static Sprite Chat => field ??= Filled();
    public static Sprite Checkmark => field ??= Filled();
    public static Sprite CheckmarkCircle => field ??= Filled();
    public static Sprite ChevronDown => field ??= Filled();
    public static Sprite ChevronLeft => field ??= Filled();
    public static Sprite ChevronRight => field ??= Filled();
    /// <summary>
    /// BarSheet puts this on the handle that closes its panel and passes the tone itself, since the
    /// sprite brings no colour of its own.
    /// </summary>
    public static Sprite ChevronUp => field ??= Filled();
    public static Sprite Circle => field ??= Filled();
    public static Sprite Clock => field ??= Filled();
    public static Sprite Cloud => field ??= Filled();
    public static Sprite Crown => field ??= Filled();
    public static Sprite Delete => field ??= Filled();
    public static Sprite Dismiss => field ??= Filled();
    public static Sprite DismissCircle => field ??= Filled();
    public static Sprite Edit => field ??= Filled();
    public static Sprite ErrorCircle => field ??= Filled();
    public static Sprite Fire => field ??= Filled();
    public static Sprite Flag => field ??= Filled();
    public static Sprite Flash => field ??= Filled();
    public static Sprite FullScreenMaximize => field ??= Filled();
    public static Sprite FullScreenMinimize => field ??= Filled();
    public static Sprite Gift => field ??= Filled();
    public static Sprite Globe => field ??= Filled();
    public static Sprite Grid => field ??= Filled();
    public static Sprite HatGraduation => field ??= Filled();
    public static Sprite Hexagon => field ??= Filled();
    public static Sprite Home => field ??= Filled();
    public static Sprite Info => field ??= Filled();
    public static Sprite Keyboard => field ??= Filled();
    public static Sprite Lightbulb => field ??= Filled();
    public static Sprite LocalLanguage => field ??= Filled();
    public static Sprite LockClosed => field ??= Filled();
    public static Sprite Mail => field ??= Filled();
    public static Sprite Megaphone => field ??= Filled();
    public static Sprite Mic => field ??= Filled();
    public static Sprite MoreHorizontal => field ??= Filled();
    public static Sprite Next => field ??= Filled();
    public static Sprite NoteEdit => field ??= Filled();
    public static Sprite Open => field ??= Filled();
    public static Sprite Options => field ??= Filled();
    public static Sprite Pause => field ??= Filled();
    public static Sprite Payment => field ??= Filled();
    public static Sprite People => field ??= Filled();
    public static Sprite Person => field ??= Filled();
    public static Sprite PersonHeart => field ??= Filled();
    public static Sprite PersonKey => field ??= Filled();
    public static Sprite Play => field ??= Filled();
    public static Sprite QuestionCircle => field ??= Filled();
    public static Sprite Search => field ??= Filled();
    public static Sprite Settings => field ??= Filled();
    public static Sprite Share => field ??= Filled();
    public static Sprite ShareAndroid => field ??= Filled();
    public static Sprite Sparkle => field ??= Filled();
    /// <summary>
    /// The digit is part of the key: the pack is asked for "Speaker2", so dropping it would ask for
    /// a different icon.
    /// </summary>
    public static Sprite Speaker2 => field ??= Filled();
    public static Sprite Star => field ??= Filled();
    public static Sprite Stop => field ??= Filled();
    public static Sprite SubtractCircle => field ??= Filled();
    public static Sprite TaskListLtr => field ??= Filled();
    public static Sprite ThumbLike => field ??= Filled();
    public static Sprite TicketDiagonal => field ??= Filled();
    public static Sprite Timer => field ??= Filled();
    public static Sprite Video => field ??= Filled();
    public static Sprite VideoOff => field ??= Filled();
    public static Sprite Wallet => field ??= Filled();
    public static Sprite WifiOff => field ??= Filled();
    public static Sprite ZoomIn => field ??= Filled();

    /// <summary>Icons in their own colours, for courses, rewards and empty states.</summary>
    public static class Colored
    {
        /// <summary>
        /// InColor asks the colour pack for the bare property name, "BookOpen", without the name of
        /// this class. It wraps the lookup in a function for SvgSprite, so a wrong name fails when
        /// that function runs, whereas Filled fails on the read itself. The outer class has a
        /// BookOpen too, but that is a separate sprite from the other pack; inside this class the
        /// plain name means this one.
        /// </summary>
        public static Sprite BookOpen => field ??= InColor();
        public static Sprite BuildingGovernment => field ??= InColor();
        public static Sprite Calendar => field ??= InColor();
        public static Sprite Certificate => field ??= InColor();
        public static Sprite CheckmarkCircle => field ??= InColor();
        public static Sprite CoinMultiple => field ??= InColor();
        public static Sprite CommentMultiple => field ??= InColor();
        public static Sprite DataTrending => field ??= InColor();
        public static Sprite Gauge => field ??= InColor();
        public static Sprite Heart => field ??= InColor();
        public static Sprite History => field ??= InColor();
        public static Sprite Image => field ??= InColor();
        public static Sprite LightbulbCheckmark => field ??= InColor();
        public static Sprite Mail => field ??= InColor();
        public static Sprite Notebook => field ??= InColor();
        public static Sprite Person => field ??= InColor();
        public static Sprite PersonFeedback => field ??= InColor();
        public static Sprite Premium => field ??= InColor();
        public static Sprite Receipt => field ??= InColor();
        public static Sprite Star => field ??= InColor();
        public static Sprite Toolbox => field ??= InColor();
        public static Sprite Trophy => field ??= InColor();
        public static Sprite Warning => field ??= InColor();
    }
}
