namespace Ombrel.Engine;

partial class Component
{
    /// <summary>
    /// A trigger and another collider began to overlap. Both sides hear of it: the scripts on the collider's object
    /// or, if it has none that listen, those on its nearest ancestor that has.
    /// </summary>
    protected virtual void OnOverlapEnter(Collider other) { }

    /// <summary>In every later frame of the overlap in which scaled time passes.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>The two came apart, or the other was hidden. A frame's leaves come before its enters.</summary>
    protected virtual void OnOverlapLeave(Collider other) { }

    /// <summary>A <see cref="Body"/> came up against a solid collider. Both sides hear of it.</summary>
    protected virtual void OnBumpEnter(Collider other) { }

    protected virtual void OnBumpStay(Collider other) { }

    internal void Hear(ContactChange change, Collider other, bool isBump)
    {
        switch (change, isBump)
        {
            case (ContactChange.Enter, false):
                OnOverlapEnter(other);
                break;
            case (ContactChange.Stay, false):
                OnOverlapStay(other);
                break;
            case (ContactChange.Leave, false):
                OnOverlapLeave(other);
                break;
            case (ContactChange.Enter, true):
                OnBumpEnter(other);
                break;
            case (ContactChange.Stay, true):
                OnBumpStay(other);
                break;
        }
    }
}
