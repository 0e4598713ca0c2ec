namespace Core.UI;

/// <summary>Axo's poses. Each is a drawing of the same name in resources/Art/Mascot.</summary>
public enum Mascot
{
    Wave,
    Cheer,
    Sad,
    Thinking,
    Announcing,
    Boxing,
    Bruised,
    Fixing,
    Flying,
    Gift,
    Graduate,
    Heart,
    Idea,
    Listening,
    Mail,
    Medal,
    Morning,
    Reading,

    Searching,
    Sleeping,
    Speaking,
    Target,
    Tie,
    Trophy,
    Writing,
}
