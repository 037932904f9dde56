namespace Ombrel.Game;

/// <summary>Keeps walkers from standing in each other or in the hero, who is never the one to give way.</summary>
sealed class Crowd
{
    /// <summary>About as wide as a common enemy.</summary>
    const float CellSize = 4;

    /// <summary>The cells wrap round, so the grid has no edge.</summary>
    const int CellsAcross = 64;

    const int None = -1;

    /// <summary>Factor on the distance between two of them: horns and wings reach beyond a body.</summary>
    const float ElbowRoom = 1.2f;

    /// <summary>How much firmer the one nearer to the hero stands. Without it the back ranks would crush the front.</summary>
    const float FrontWeight = 4;

    /// <summary>Degrees between the ways that bodies on the very same spot take, so that they fan out evenly.</summary>
    const float FanAngle = 137.5f;

    readonly int[] firstInCell = new int[CellsAcross * CellsAcross];
    Member[] members = new Member[256];
    int count;

    public void Separate(List<Enemy> enemies, Vector3 hero, float heroRadius)
    {
        Gather(enemies);
        var centre = new Vector2(hero.X, hero.Z);
        for (var i = 0; i < count; i++)
            Jostle(i, centre);

        for (var i = 0; i < count; i++)
        {
            ref var member = ref members[i];
            var point = member.Point + WayOut(member.Point - centre, member.Radius + heroRadius, i);
            member.Transform.Position = new(point.X, 0, point.Y);
        }
    }

    void Gather(List<Enemy> enemies)
    {
        if (members.Length < enemies.Count)
            members = new Member[enemies.Count * 2];
        Array.Fill(firstInCell, None);
        count = 0;
        foreach (var enemy in enemies)
        {
            if (enemy.IsDead || !enemy.IsWalker)
                continue;
            var position = enemy.Transform.Position;
            ref var first = ref firstInCell[Cell(Column(position.X), Column(position.Z))];
            members[count] = new(enemy.Transform, new(position.X, position.Z), enemy.m_CapsuleCollider.Radius, first);
            first = count++;
        }
    }

    /// <summary>The larger of two looks after the pair, so nobody has to search further than its own width.</summary>
    void Jostle(int index, Vector2 hero)
    {
        ref var own = ref members[index];
        var reach = new Vector2(2 * own.Radius * ElbowRoom);
        var (from, to) = (own.Point - reach, own.Point + reach);
        var (left, right, far) = (Column(from.X), Column(to.X), Column(to.Y));
        for (var z = Column(from.Y); z <= far; z++)
        for (var x = left; x <= right; x++)
        for (var i = firstInCell[Cell(x, z)]; i != None; i = members[i].Next)
        {
            ref var other = ref members[i];
            if (other.Radius > own.Radius || (other.Radius == own.Radius && i >= index))
                continue;
            var (offset, room) = (own.Point - other.Point, (own.Radius + other.Radius) * ElbowRoom);
            if (offset.LengthSquared() >= room * room)
                continue;
            var push = WayOut(offset, room, index);
            var (ownWeight, otherWeight) = (own.Radius * own.Radius, other.Radius * other.Radius);
            if (Vector2.DistanceSquared(own.Point, hero) < Vector2.DistanceSquared(other.Point, hero))
                ownWeight *= FrontWeight;
            else
                otherWeight *= FrontWeight;
            var ownShare = otherWeight / (ownWeight + otherWeight);
            own.Point += push * ownShare;
            other.Point -= push * (1 - ownShare);
        }
    }

    /// <summary>What must be added to the offset to make it at least that long.</summary>
    static Vector2 WayOut(Vector2 offset, float room, int index) =>
        offset.Length() switch
        {
            var distance when distance >= room => Vector2.Zero,
            > 1e-4f and var distance => offset * (room / distance - 1),
            _ => new Vector2(Maths.Sin(index * FanAngle), Maths.Cos(index * FanAngle)) * room,
        };

    static int Column(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    static int Cell(int x, int z) => (z & CellsAcross - 1) * CellsAcross + (x & CellsAcross - 1);

    /// <param name="Next">The next member in the same cell.</param>
    record struct Member(Transform Transform, Vector2 Point, float Radius, int Next);
}
