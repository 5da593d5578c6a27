using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Animation;

/// <summary>
/// At <see cref="Time"/> the clip calls an operation on the object's behaviours of one type, given as a delegate where
/// the clip is authored: a renamed operation fails to compile, and nothing is looked up by name.
/// </summary>
public sealed class AnimationEvent
{
    private readonly Func<Behaviour, Action?> _receiver;

    private AnimationEvent(float time, string name, Func<Behaviour, Action?> receiver)
    {
        Time = time;
        Name = name;
        _receiver = receiver;
    }

    public float Time { get; }

    /// <summary>What the log calls the event: its type and call as written.</summary>
    public string Name { get; }

    /// <summary>An event that calls <paramref name="call"/> on each behaviour of type <typeparamref name="T"/> the object has.</summary>
    public static AnimationEvent On<T>(float time, Action<T> call, string written) where T : Behaviour =>
        new(time, $"{typeof(T).Name}: {written}", behaviour => behaviour is T receiver ? () => call(receiver) : null);

    /// <summary>The call for this behaviour, or null when it is not of the event's type.</summary>
    internal Action? ReceiverOn(Behaviour behaviour) => _receiver(behaviour);
}
