using System.Collections;

namespace Ombrel.Game;

/// <summary>
/// The cells of a list, one for each entry shown. They are made when needed and used again from then on.
/// </summary>
/// <param name="make">Builds one cell, such as <c>Kit.Make&lt;UIMailItem&gt;</c>.</param>
public sealed class Cells<T>(Func<SceneObject> make) : IReadOnlyList<T>
    where T : View
{
    readonly List<T> cells = [];

    /// <summary>The row, column or grid that holds them; see <see cref="Dressing.Listing"/>.</summary>
    public SceneObject Parent { get; internal set; } = null!;

    /// <summary>Shown while the list is empty.</summary>
    public SceneObject? EmptyHint { get; set; }

    public int Count { get; private set; }

    public T this[int index] => index < Count ? cells[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Shows one cell for each entry, in their order. A new cell is filled before it wakes.</summary>
    public void Show<TEntry>(IEnumerable<TEntry> entries, Action<T, TEntry> fill)
    {
        Count = 0;
        foreach (var entry in entries)
        {
            if (Count == cells.Count)
                cells.Add(NewCell());
            var cell = cells[Count++];
            cell.Object.BringToFront();
            fill(cell, entry);
            cell.Object.Active = true;
        }
        foreach (var spare in cells.Skip(Count))
            spare.Object.Active = false;
        EmptyHint?.Active = Count == 0;
    }

    public void Clear() => Show<T>([], (_, _) => { });

    public IEnumerator<T> GetEnumerator() => cells.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    T NewCell()
    {
        var cell = make().Hidden();
        cell.SetParent(Parent);
        return cell.Get<T>();
    }
}
