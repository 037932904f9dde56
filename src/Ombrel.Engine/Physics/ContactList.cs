namespace Ombrel.Engine;

enum ContactChange
{
    Leave,
    Enter,
    Stay,
}

readonly record struct ContactEvent(Collider Own, Collider Other, bool IsBump);

/// <summary>What one trigger or body touched when it was last looked at.</summary>
sealed class ContactList
{
    public readonly List<(Collider Other, int Life)> Touching = [];

    /// <summary>The life of the list's own collider in which the contacts were made.</summary>
    public int OwnLife;

    public bool IsListed;
}
