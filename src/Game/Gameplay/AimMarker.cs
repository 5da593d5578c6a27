using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Gameplay;

/// <summary>
/// Where a throw by keys or a pad goes: a marker on a line above the waiting knife that Left and Right (or the stick)
/// move. It shows from the first time they move it; a move of the mouse hands aiming back to the pointer.
/// </summary>
public sealed class AimMarker : Behaviour
{
    /// <summary>How far above the knife the marker's line runs, in units.</summary>
    public const float Height = 3.5f;

    /// <summary>How fast the marker moves at full lean, in units a second.</summary>
    public const float Speed = 4.5f;

    /// <summary>How far to either side of the knife the marker goes.</summary>
    public const float Reach = 2.4f;

    public static AimMarker? Instance { get; private set; }

    /// <summary>The drawn marker, a child shown only while keys aim.</summary>
    public SceneObject marker = null!;

    private bool _aiming;
    private float _offset;

    /// <summary>True once keys or a pad moved the marker, until the mouse moves.</summary>
    public bool Aiming => _aiming;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The point the marker stands on above a knife at <paramref name="knife"/>.</summary>
    public Vector3 PointAbove(Vector3 knife) => new(knife.X + _offset, knife.Y + Height, 0f);

    protected override void Update()
    {
        if (Scene.Pointer.Moved) _aiming = false;
        var knife = TouchManagerScript.WaitingKnife();
        // Under the pause window the run takes no input: keys held there move nothing and start no aiming.
        var playing = TouchManagerScript.Instance!.Enabled;
        var lean = Scene.Controls.Aim;
        if (playing && knife is not null && lean != 0f)
        {
            _aiming = true;
            _offset = Math.Clamp(_offset + lean * Speed * Time.DeltaTime, -Reach, Reach);
        }
        var shown = _aiming && knife is not null && playing;
        if (shown) marker.Transform.Position = PointAbove(knife!.TransformKnife.Position);
        if (marker.ActiveSelf != shown) marker.SetActive(shown);
    }
}
