namespace Zorvantide.Game.Foundation;

/// <summary>Publishes changed values, such as hit points, to listeners that the publisher does not know.</summary>
public static class DataTrigger
{
    /// <summary>Removing a key drops all its listeners.</summary>
    public static Dictionary<string, DataEventTrigger> dicOnValueChange => Stage.Current.GetOrCreate<Listeners>();

    /// <summary>A listener that is registered twice runs twice.</summary>
    public static void RegisterValueChange(string key, Action<int> listener)
    {
        if (!dicOnValueChange.TryGetValue(key, out var trigger)) dicOnValueChange[key] = trigger = new DataEventTrigger();
        trigger.AddListener(listener);
    }

    /// <exception cref="KeyNotFoundException">Nothing is registered under the key.</exception>
    public static void TriggerEventData(int value, string key) => dicOnValueChange[key].Invoke(value);

    private sealed class Listeners : Dictionary<string, DataEventTrigger>;
}

public sealed class DataEventTrigger
{
    private Action<int>? listeners;

    public void AddListener(Action<int> listener) => listeners += listener;

    public void Invoke(int value) => listeners?.Invoke(value);
}
