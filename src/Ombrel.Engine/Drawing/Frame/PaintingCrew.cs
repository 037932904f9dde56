using System.Runtime.ExceptionServices;

namespace Ombrel.Engine;

/// <summary>
/// Lays out what can be seen of a long list of drawables on several threads at once, each share into a draw list of
/// its own, which are then joined. Drawing a model reads the world and writes only to its list; a transform that two
/// threads bring up to date at once comes out the same from both. Reused from frame to frame, it allocates nothing. Its
/// threads wait for the next picture as long as the process lives.
/// </summary>
sealed class PaintingCrew(WorldDrawList owner)
{
    /// <summary>Fewer drawables than this to a share are laid out faster by one thread than handed around.</summary>
    const int SmallestShare = 256;

    /// <summary>
    /// The most shares of a picture, whatever the machine, so that it comes out the same on all: the lists are joined in
    /// the order of their shares.
    /// </summary>
    const int MostShares = 6;

    readonly List<Hand> hands = [];
    readonly WorldDrawList?[] lists = new WorldDrawList?[MostShares];
    readonly ExceptionDispatchInfo?[] failures = new ExceptionDispatchInfo?[MostShares];
    readonly CountdownEvent done = new(1);
    Runtime runtime = null!;
    List<Drawable> seen = [];
    int shares;
    int taken = MostShares;

    /// <summary>Draws all of <paramref name="all"/> that can be seen into the owner, which has begun its picture.</summary>
    public void Paint(List<Drawable> all)
    {
        shares = Math.Clamp(all.Count / SmallestShare, 1, MostShares);
        if (shares == 1)
        {
            Lay(owner, all, 0, 1);
            return;
        }
        while (hands.Count < shares - 1)
            hands.Add(new(this));
        (runtime, seen) = (Runtime.Current, all);
        lists[0] = owner;
        for (var i = 1; i < shares; i++)
        {
            lists[i] = hands[i - 1].List;
            lists[i]!.Begin(owner.Viewpoint, owner.PixelHeight, inPanel: false);
        }
        Array.Clear(failures);
        done.Reset(shares);
        // The shares go to whichever thread comes for them first, this one too: on a busy machine a hand can wait long
        // for the processor, and the picture need not wait with it.
        Interlocked.Exchange(ref taken, 0);
        for (var i = 1; i < shares; i++)
            hands[i - 1].Wake();
        while (TakeShare(onHand: false)) { }
        done.Wait();
        // A hand that wakes only now finds none left, in this picture or before the next is ready.
        Interlocked.Exchange(ref taken, MostShares);
        for (var i = 0; i < shares; i++)
            failures[i]?.Throw();
        for (var i = 1; i < shares; i++)
            owner.Join(lists[i]!);
    }

    /// <summary>Lays out the next share that nobody has taken, if there is one.</summary>
    bool TakeShare(bool onHand)
    {
        var share = Interlocked.Increment(ref taken) - 1;
        if (share >= shares)
            return false;
        if (onHand)
            Runtime.Enter(runtime);
        try
        {
            Lay(lists[share]!, seen, share, shares);
        }
        catch (Exception fault)
        {
            failures[share] = ExceptionDispatchInfo.Capture(fault);
        }
        finally
        {
            if (onHand)
                Runtime.Enter(null);
            done.Signal();
        }
        return true;
    }

    /// <summary>Every one in a stride, from the first: the costly ones, such as the ground's, often come together.</summary>
    static void Lay(WorldDrawList list, List<Drawable> all, int first, int stride)
    {
        for (var i = first; i < all.Count; i += stride)
            if (all[i].IsSeenFrom(list.Viewpoint))
                all[i].Draw(list, all[i].Transform.Pose.Matrix);
    }

    /// <summary>A thread of its own, which wakes at once when shares are ready; a pooled one could wait its turn.</summary>
    sealed class Hand
    {
        readonly PaintingCrew crew;
        readonly SemaphoreSlim ready = new(0);

        public Hand(PaintingCrew crew)
        {
            this.crew = crew;
            new Thread(Work) { IsBackground = true, Name = $"Painting {crew.hands.Count + 1}" }.Start();
        }

        public WorldDrawList List { get; } = new();

        public void Wake() => ready.Release();

        void Work()
        {
            while (true)
            {
                ready.Wait();
                while (crew.TakeShare(onHand: true)) { }
            }
        }
    }
}
