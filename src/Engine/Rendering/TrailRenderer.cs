using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>A ribbon behind a moving object: recent positions, narrowing from the start width to nothing.</summary>
public sealed class TrailRenderer : Component
{
    public const int Capacity = 48;
    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _first;
    private long _grownStep = -1;

    public float StartWidth { get; set; } = 0.2f;

    /// <summary>Seconds a point stays on the trail.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public int PointCount { get; private set; }

    /// <summary>Point i of the trail, 0 the oldest.</summary>
    public Vector2 Point(int i) => _points[(_first + i) % Capacity];

    /// <summary>
    /// Point i as drawn: the newest, when the last step added it, is where its object is drawn, so the ribbon ends at
    /// the object between steps rather than ahead of it.
    /// </summary>
    public Vector2 DrawnPoint(int i)
    {
        if (i < PointCount - 1 || _grownStep != Scene.Time.StepCount) return Point(i);
        var drawn = Transform.DrawnMatrix.Translation;
        return new Vector2(drawn.X, drawn.Y);
    }

    /// <summary>Age of point i in seconds.</summary>
    public float Age(int i, float now) => now - _times[(_first + i) % Capacity];

    private void Clear()
    {
        PointCount = 0;
        _first = 0;
    }

    internal override void OnAttached() => Scene.Effects.Add(this);

    internal override void OnDetached() => Scene.Effects.Remove(this);

    /// <summary>
    /// Without this, a reactivated object would trail a ribbon from where it was switched off.
    /// </summary>
    internal override void OnActiveChanged(bool active) => Clear();

    internal void Advance(float now)
    {
        while (PointCount > 0 && now - _times[_first] > Lifetime)
        {
            _first = (_first + 1) % Capacity;
            PointCount--;
        }
        if (!SceneObject.ActiveInHierarchy) return;
        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        if (PointCount > 0 && Vector2.DistanceSquared(Point(PointCount - 1), here) < 0.0004f) return;
        if (PointCount == Capacity)
        {
            _first = (_first + 1) % Capacity;
            PointCount--;
        }
        var slot = (_first + PointCount) % Capacity;
        _points[slot] = here;
        _times[slot] = now;
        PointCount++;
        _grownStep = Scene.Time.StepCount;
    }
}
