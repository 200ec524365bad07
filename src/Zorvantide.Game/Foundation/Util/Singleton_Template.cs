namespace Zorvantide.Game.Foundation;

/// <summary>A service that is created on first use, or adopted from the scene, and survives scene loads.</summary>
public abstract class Singleton_Template<T> : Component where T : Singleton_Template<T>, new()
{
    /// <summary>The one instance; null only while the game is being torn down, when none may be made again.</summary>
    public static T Instance
    {
        get
        {
            var slot = Stage.Current.GetOrCreate<Slot>();
            if (slot.applicationIsQuitting)
            {
                Log.Warn($"{typeof(T).Name} was already destroyed on quit and will not be created again.");
                return null!;
            }

            return slot._instance ?? Adopt(slot) ?? Create(slot);
        }
    }

    protected override void OnDestroy() => Stage.Current.GetOrCreate<Slot>().applicationIsQuitting = true;

    private static T? Adopt(Slot slot)
    {
        var existing = Stage.Current.Root.GetAllInChildren<T>(includeInactive: false);
        if (existing.Count > 1)
            Log.Warn($"There should never be more than one {typeof(T).Name}.");
        else if (existing.Count == 1)
            existing[0].Node.SurvivesSceneLoad = true;
        return slot._instance = existing.FirstOrDefault();
    }

    private static T Create(Slot slot)
    {
        slot._instance = new T();
        Stage.Current.Add(new Node($"(singleton) {typeof(T).Name}").Surviving().With(slot._instance));
        return slot._instance;
    }

    private sealed class Slot
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
