using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Ombrel.Desktop;

/// <summary>
/// Does on a spare core, while the game starts and the player signs in, the work that would otherwise stall the first
/// frame that needs it. Whatever is asked for before its turn is made on the spot.
/// </summary>
public sealed class Preloader : IDisposable
{
    const string ProfileName = "start-up.profile";

    /// <summary>Pixels per unit: about those of a fight in a large window, and those of a portrait.</summary>
    const float FightDetail = 20,
        PortraitDetail = 110;

    const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>What the start-up screen shows first.</summary>
    static readonly string[] FirstArt = ["bg-start", "logo"];

    readonly CancellationTokenSource stop = new();
    readonly Task work;

    public Preloader() => work = Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

    /// <summary>Has the runtime note what a start compiles, and compile that ahead on another core the next time.</summary>
    public static void RecallLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile(ProfileName);
    }

    /// <summary>Does all of it before it returns, and throws what goes wrong on the way.</summary>
    public static void RunToEnd() => new Preloader().work.Wait();

    /// <summary>Waits for the step in hand only. A failure is left for the frame that needs the thing to report.</summary>
    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAny(work);
    }

    static IEnumerable<Action> Content()
    {
        yield return () => new Fonts().Advance(new('A'), "en");
        foreach (var name in FirstArt)
            yield return () => Drawings.Find(name);
        yield return () => _ = Game.ConfigAssetsMgr.BuiltInVersion;
        yield return () => _ = SoundLibrary.Recipes;
        foreach (var name in ModelLibrary.Packaged.Names)
            yield return () => ModelLibrary.Packaged.GetUnlessUnfinished(name)?.CutFor(FightDetail);
        foreach (var name in Game.HeroTemplates.All.Select(figure => figure.Name))
            yield return () => ModelLibrary.Packaged.Get(name).CutFor(PortraitDetail);
        // Art is read one drawing at a time, so the rest comes after the start-up screen has had its turn.
        foreach (var name in SpriteFiles.Names)
            yield return () => Drawings.Find(name);
    }

    static IEnumerable<Action> Code() =>
        from type in typeof(Runtime).Assembly.GetTypes().Concat(typeof(Game.GameScene).Assembly.GetTypes())
        where !type.IsSubclassOf(typeof(Delegate))
        from method in type.GetMethods(OwnMembers).Concat<MethodBase>(type.GetConstructors(OwnMembers))
        where
            !method.IsAbstract
            && !method.ContainsGenericParameters
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        select (Action)(() => RuntimeHelpers.PrepareMethod(method.MethodHandle));

    void Work()
    {
        foreach (var step in Content().Concat(Code()).TakeWhile(_ => !stop.IsCancellationRequested))
            step();
    }
}
