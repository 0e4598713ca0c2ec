namespace Quorvel.Engine;

/// <summary>A component that is called in every frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that is called first in every frame, where key presses are polled.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>A component that is called last in every frame, after routines, tweens and layout.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
