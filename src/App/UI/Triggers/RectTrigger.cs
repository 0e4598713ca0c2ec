namespace Core.UI;

/// <summary>Reports when a rectangle comes to overlap that of a <see cref="RectTriggerHandler"/>, and when it leaves.</summary>
public class RectTrigger
{
    private bool _wasOverlap;

    public Node? rectTransform { get; set; }

    public Signal onRectTriggerEnter { get; } = new();

    /// <summary>Raised by every check that finds the overlap going on.</summary>
    public Signal onRectTriggerStay { get; } = new();

    public Signal onRectTriggerExit { get; } = new();

    public bool isTrigger { get; private set; }

    /// <summary>When false, checks leave the trigger as it is.</summary>
    public bool interactable { get; set; } = true;

    public virtual void CalculateState(bool isOverlap)
    {
        if (!interactable)
            return;
        if (isOverlap)
        {
            isTrigger = true;
            if (_wasOverlap)
                OnRectTriggerStay();
            else
                OnRectTriggerEnter();
        }
        else if (_wasOverlap)
            OnRectTriggerExit();
        _wasOverlap = isOverlap;
    }

    /// <summary>Forgets the overlap and the added listeners.</summary>
    public virtual void Reset()
    {
        onRectTriggerEnter.RemoveAll();
        onRectTriggerStay.RemoveAll();
        onRectTriggerExit.RemoveAll();
        isTrigger = _wasOverlap = false;
    }

    /// <summary>Starts afresh on a rectangle.</summary>
    public void Watch(Node node)
    {
        Reset();
        rectTransform = node;
    }

    public virtual void OnRectTriggerEnter() => onRectTriggerEnter.Raise();

    public virtual void OnRectTriggerExit()
    {
        isTrigger = false;
        onRectTriggerExit.Raise();
    }

    public virtual void OnRectTriggerStay() => onRectTriggerStay.Raise();
}
