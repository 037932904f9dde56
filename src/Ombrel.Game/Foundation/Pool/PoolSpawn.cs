namespace Ombrel.Game;

/// <summary>The copies of one template. It lends the oldest that is switched off.</summary>
public sealed class PoolSpawn : Component
{
    readonly List<PoolTicket> objectList = [];

    /// <summary>Copies that have been disabled, oldest first, so that thousands in use are never walked.</summary>
    readonly PriorityQueue<PoolTicket, int> candidates = new();

    public SceneObject Take(Template template, SceneObject? parent)
    {
        var obj = TakeIdle();
        if (obj is null)
        {
            var ticket = new PoolTicket { Pool = this, Number = objectList.Count };
            objectList.Add(ticket);
            obj = template.Build().With(ticket);
            obj.SetParent(parent);
        }
        else
            obj.SetParent(parent, keepWorld: true);

        obj.Active = true;
        if (!obj.ActiveInScene)
            Offer(obj.Get<PoolTicket>());
        return obj;
    }

    public void DestroyAll()
    {
        for (int i = objectList.Count - 1; i >= 0; i--)
            objectList[i].Object.Destroy();
        Object.Destroy();
    }

    internal void Offer(PoolTicket ticket)
    {
        if (!ticket.IsOffered)
            candidates.Enqueue(ticket, ticket.Number);
        ticket.IsOffered = true;
    }

    SceneObject? TakeIdle()
    {
        SceneObject? idle = null;
        List<PoolTicket>? underHiddenParents = null;
        while (idle is null && candidates.TryDequeue(out var ticket, out _))
        {
            ticket.IsOffered = false;
            if (ticket.IsDestroyed || ticket.Object.ActiveInScene)
                continue;
            if (ticket.Object.Active)
                (underHiddenParents ??= []).Add(ticket);
            else
                idle = ticket.Object;
        }

        // These can still be switched off without any handler hearing of it.
        underHiddenParents?.ForEach(Offer);
        return idle;
    }
}
