namespace Ombrel.Data;

/// <summary>What a cell can point at.</summary>
public enum RefersTo
{
    Text,
    Item,
    Entry,
    Product,
    DropTable,
    Enemy,
    Story,
    Sprite,
    Template,
}

/// <summary>A cell's pointer to a row, text or asset elsewhere; the content check follows each one.</summary>
public readonly record struct Reference(RefersTo Kind, string Target, CellPlace Place);
