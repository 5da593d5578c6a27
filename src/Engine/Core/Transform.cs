using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Core;

/// <summary>
/// Position, rotation about z (degrees, counterclockwise), scale and an optional half turn about y (a mirror in x),
/// relative to the parent. World values are composed parent-first and cached until something above changes. The local
/// pose before a step's first change is kept, so drawing can place the object between the last two steps.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private bool _mirrored;
    private Matrix _world = Matrix.Identity;
    private bool _dirty = true;
    // Derived from the world matrix on first use and dropped with it: physics writes world poses every step.
    private Matrix _inverseWorld;
    private bool _hasInverseWorld;
    private float _rotation;
    private bool _hasRotation;
    // The local pose before the first change made in step _changedStep.
    private Vector3 _previousPosition;
    private float _previousRotation;
    private Vector3 _previousScale = Vector3.One;
    private long _changedStep = -1;
    // Made, moved under another parent, shown again or mirrored in this step: drawn where it is, not swept from before.
    private long _placedStep;
    // The drawn matrix of frame _drawnFrame (dropped with the world matrix), and whether it differs from the world one.
    private Matrix _drawn;
    private long _drawnFrame = -1;
    private bool _drawnMoves;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        _placedStep = owner.Scene.Time.StepCount;
    }

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition) return;
            Remember();
            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation) return;
            Remember();
            _localRotation = value;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            Remember();
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>A half turn about the vertical axis: the object is drawn mirrored in x.</summary>
    public bool Mirrored
    {
        get => _mirrored;
        set
        {
            if (value == _mirrored) return;
            Place();
            _mirrored = value;
            MarkDirty();
        }
    }

    public Matrix WorldMatrix
    {
        get
        {
            if (_dirty)
            {
                var local = LocalMatrix();
                if (Parent is null)
                {
                    _world = local;
                }
                else
                {
                    var parent = Parent.WorldMatrix;
                    Matrix.Multiply(ref local, ref parent, out _world);
                }
                _dirty = false;
            }
            return _world;
        }
    }

    /// <summary>
    /// The world matrix drawing uses: what changed in the last step is placed between its poses before and after it, at
    /// the clock's <see cref="Timing.GameTime.Interpolation"/>, turning the short way round; the rest is where it is.
    /// </summary>
    public Matrix DrawnMatrix
    {
        get
        {
            Drawn(out var drawn);
            return drawn;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.InverseWorldMatrix);
    }

    /// <summary>World rotation about z in degrees: the direction of the object's x axis.</summary>
    public float Rotation
    {
        get
        {
            var m = WorldMatrix;
            if (_hasRotation) return _rotation;
            _rotation = MathHelper.ToDegrees(MathF.Atan2(m.M12, m.M11));
            _hasRotation = true;
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>World scale, read from the lengths of the world axes.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    /// <summary>Turns the object about z by the given degrees.</summary>
    public void Rotate(float degrees) => LocalRotation += degrees;

    /// <summary>Back to no rotation (and no mirror).</summary>
    public void ResetRotation()
    {
        Remember();
        _localRotation = 0f;
        _mirrored = false;
        MarkDirty();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, InverseWorldMatrix);

    private Matrix InverseWorldMatrix
    {
        get
        {
            var m = WorldMatrix;
            if (_hasInverseWorld) return _inverseWorld;
            _inverseWorld = Matrix.Invert(m);
            _hasInverseWorld = true;
            return _inverseWorld;
        }
    }

    /// <summary>
    /// Moves this transform under a new parent (null for the scene root). With <paramref name="keepWorld"/> the
    /// object stays where it is on screen; otherwise its local values are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant.");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var wasActive = SceneObject.ActiveInHierarchy;
        var oldParent = Parent;

        if (Parent is null) SceneObject.Scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);
        Parent = parent;
        if (parent is null) SceneObject.Scene.AddRoot(SceneObject);
        else parent._children.Add(this);

        // Its local values change meaning with the parent: there is nothing to draw between.
        Place();
        if (keepWorld)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
            _localRotation = parent is null ? worldRotation : worldRotation - parent.Rotation;
            _localPosition = parent is null ? worldPosition : Vector3.Transform(worldPosition, parent.InverseWorldMatrix);
        }
        MarkDirty();
        foreach (var component in SceneObject.ComponentList) component.OnParentChanged(keepWorld);
        if (oldParent is not null) NotifyChildrenChanged(oldParent);
        if (parent is not null) NotifyChildrenChanged(parent);
        SceneObject.Scene.Lifecycle.HierarchyActiveMayHaveChanged(SceneObject, wasActive);
    }

    private static void NotifyChildrenChanged(Transform parent)
    {
        foreach (var component in parent.SceneObject.ComponentList) component.OnChildrenChanged();
    }

    /// <summary>A descendant by name or by a path of names separated by '/', active or not.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (name.SequenceEqual(child.SceneObject.Name) && !child.SceneObject.IsDestroying)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachFromParentForRemoval()
    {
        var parent = Parent;
        if (parent is null) return;
        parent._children.Remove(this);
        Parent = null;
        NotifyChildrenChanged(parent);
    }

    /// <summary>Its pose jumps in this step (made, shown again, moved under another parent, mirrored): it is drawn where it is, not swept there.</summary>
    internal void Place() => _placedStep = SceneObject.Scene.Time.StepCount;

    /// <summary>The drawn matrix, and whether it differs from the world matrix (this or something above moved in the last step).</summary>
    private bool Drawn(out Matrix drawn)
    {
        var world = WorldMatrix;
        var time = SceneObject.Scene.Time;
        if (_drawnFrame != time.FrameCount)
        {
            var parentMoves = false;
            var parentDrawn = Matrix.Identity;
            if (Parent is not null) parentMoves = Parent.Drawn(out parentDrawn);
            var step = time.StepCount;
            var moves = _changedStep == step && _placedStep != step && time.Interpolation < 1f;
            _drawnMoves = parentMoves || moves;
            if (!_drawnMoves)
            {
                _drawn = world;
            }
            else
            {
                var local = moves ? Between(time.Interpolation) : LocalMatrix();
                if (Parent is null) _drawn = local;
                else Matrix.Multiply(ref local, ref parentDrawn, out _drawn);
            }
            _drawnFrame = time.FrameCount;
        }
        drawn = _drawn;
        return _drawnMoves;
    }

    private Matrix Between(float share)
    {
        var turn = _localRotation - _previousRotation;
        turn -= 360f * MathF.Round(turn / 360f);
        return LocalMatrix(Vector3.Lerp(_previousPosition, _localPosition, share), _previousRotation + turn * share, Vector3.Lerp(_previousScale, _localScale, share));
    }

    /// <summary>Keeps the pose from before the step's first change.</summary>
    private void Remember()
    {
        var step = SceneObject.Scene.Time.StepCount;
        if (_changedStep == step) return;
        _changedStep = step;
        _previousPosition = _localPosition;
        _previousRotation = _localRotation;
        _previousScale = _localScale;
    }

    private Matrix LocalMatrix() => LocalMatrix(_localPosition, _localRotation, _localScale);

    /// <summary>Scale, then rotation about z, then the mirror's half turn about y, then translation.</summary>
    private Matrix LocalMatrix(Vector3 position, float rotation, Vector3 scale)
    {
        var radians = MathHelper.ToRadians(rotation);
        if (_mirrored)
            return Matrix.CreateScale(scale) * Matrix.CreateRotationZ(radians) * Matrix.CreateRotationY(MathHelper.Pi) * Matrix.CreateTranslation(position);
        // The same product written out (a tenth of the time): the rotation's rows scaled, the translation set.
        // Adding zero turns negative zeros into the positive ones the product gives, so every bit matches.
        Matrix.CreateRotationZ(radians, out var m);
        m.M11 = m.M11 * scale.X + 0f;
        m.M12 = m.M12 * scale.X + 0f;
        m.M21 = m.M21 * scale.Y + 0f;
        m.M22 = m.M22 * scale.Y + 0f;
        m.M33 = scale.Z + 0f;
        m.M41 = position.X + 0f;
        m.M42 = position.Y + 0f;
        m.M43 = position.Z + 0f;
        return m;
    }

    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        _drawnFrame = -1;
        _hasInverseWorld = false;
        _hasRotation = false;
        foreach (var child in _children) child.MarkDirty();
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;
}
