using System.Runtime.ExceptionServices;

namespace Ombrel.Engine;

/// <summary>
/// Lays out what can be seen of a long list of drawables on several threads at once, each into a draw list of its own,
/// which are then joined. Drawing a model reads the world and writes only to its list; a transform that two threads
/// bring up to date at once comes out the same from both. Reused from frame to frame, it allocates nothing. Its threads
/// wait for the next picture as long as the process lives.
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
    readonly CountdownEvent done = new(1);
    int shares;

    /// <summary>Draws all of <paramref name="seen"/> that can be seen into the owner, which has begun its picture.</summary>
    public void Paint(List<Drawable> seen)
    {
        shares = Math.Clamp(seen.Count / SmallestShare, 1, MostShares);
        if (shares == 1)
        {
            Lay(owner, seen, 0, 1);
            return;
        }
        while (hands.Count < shares - 1)
            hands.Add(new(this, hands.Count + 1));
        done.Reset(shares - 1);
        for (var i = 1; i < shares; i++)
            hands[i - 1].Start(owner, seen);
        Lay(owner, seen, 0, shares);
        done.Wait();
        for (var i = 1; i < shares; i++)
        {
            hands[i - 1].Failure?.Throw();
            owner.Join(hands[i - 1].List);
        }
    }

    /// <summary>Every one in a stride, from the first: the costly ones, such as the ground's, often come together.</summary>
    static void Lay(WorldDrawList list, List<Drawable> all, int first, int stride)
    {
        for (var i = first; i < all.Count; i += stride)
            if (all[i].IsSeenFrom(list.Viewpoint))
                all[i].Draw(list, all[i].Transform.Pose.Matrix);
    }

    /// <summary>A thread of its own, which wakes at once when a share is ready; a pooled one could wait its turn.</summary>
    sealed class Hand
    {
        readonly PaintingCrew crew;
        readonly int first;
        readonly SemaphoreSlim ready = new(0);
        Runtime runtime = null!;
        List<Drawable> seen = [];

        public Hand(PaintingCrew crew, int first)
        {
            (this.crew, this.first) = (crew, first);
            new Thread(Work) { IsBackground = true, Name = $"Painting {first}" }.Start();
        }

        public WorldDrawList List { get; } = new();
        public ExceptionDispatchInfo? Failure { get; private set; }

        public void Start(WorldDrawList picture, List<Drawable> all)
        {
            (runtime, seen, Failure) = (Runtime.Current, all, null);
            List.Begin(picture.Viewpoint, picture.PixelHeight, inPanel: false);
            ready.Release();
        }

        void Work()
        {
            while (true)
            {
                ready.Wait();
                Runtime.Enter(runtime);
                try
                {
                    Lay(List, seen, first, crew.shares);
                }
                catch (Exception fault)
                {
                    Failure = ExceptionDispatchInfo.Capture(fault);
                }
                finally
                {
                    Runtime.Enter(null);
                    crew.done.Signal();
                }
            }
        }
    }
}
