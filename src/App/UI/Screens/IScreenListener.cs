namespace Core.UI;

/// <summary>A component that is told when the screen around it opens and closes.</summary>
public interface IScreenListener
{
    void OnOpen();

    void OnClose();
}

/// <summary>A primary screen that follows its own way in.</summary>
public interface IScreenAnimableOpen
{
    void OnStartOpenTransition() { }

    void OnEndOpenTransition() { }
}

/// <summary>A primary screen that follows its own way out.</summary>
public interface IScreenAnimableClose
{
    void OnStartCloseTransition() { }

    void OnEndCloseTransition() { }
}
