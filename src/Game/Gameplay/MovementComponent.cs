/*
 * Steers a target leg by leg, straight, in zigzag steps or along a Bezier curve, by writing its
 * position from Update. Setup measures the path area, draws a path type and speed from the level
 * and plans the first leg. Update turns elapsed time into the fraction t of the leg and has
 * SetMovementCoordinates plan the next once t passes 1. The moves flag tells the planning apart:
 * while false a leg starts at a random side, afterwards at the last finish point.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;
using Whirlblade.Screens;

namespace Components;

/// <summary>
/// Moves a target leg after leg across the upper screen along its stage's path type; a boss's first leg starts
/// at the HUD's boss icon while the boss grows to full size.
/// </summary>
public sealed class MovementComponent : Behaviour
{
    /// <summary>
    /// Draws the path type and the first side; the coordinates come from Scene.Random.
    /// </summary>
    public static SeededRandom rand = new();

    public Vector3 screen;
    public MovementType movementType;
    public float movementSpeed;
    public bool moves;
    /// <summary>
    /// True when a leg sets out from the left side; a zigzag keeps it over many steps, as heading
    /// right.
    /// </summary>
    public bool left;
    public Vector3 startPoint;
    public Vector3 finishPoint;
    public Vector3 middlePoint;
    public Vector3 secMidPoint;
    public float startTime;
    public float journeyLength;
    public float distCovered;
    public float t;
    public SpriteRenderer? size;
    public bool sizeChange;
    public Vector2 sizeEnd;

    public Vector3 StartPoint { get => startPoint; set => startPoint = value; }
    public Vector3 FinishPoint { get => finishPoint; set => finishPoint = value; }
    public Vector3 MiddlePoint { get => middlePoint; set => middlePoint = value; }
    public float T { get => t; set => t = value; }
    public float MovementSpeed { get => movementSpeed; set => movementSpeed = value; }
    public bool Moves { get => moves; set => moves = value; }
    public MovementType MovementType => movementType;

    public void Setup(int level)
    {
        size = GetComponent<SpriteRenderer>();
        var camera = Scene.FindWithTag(Tags.MainCamera)!.GetComponent<Camera>()!;
        var c = camera.ScreenToWorld(Scene.ScreenSize);
        // The half sprite width puts the turning points just outside a view centred on x 0. The
        // size must be read before a boss is shrunk for its first leg.
        screen = new Vector3(c.X + 0.5f * (size?.Size.X ?? 0f), 0.7f * c.Y, c.Z);
        // Stays 2 when no arm below matches. The arms are tried in order, so the boss test is not
        // reached for levels 1 to 4 and 6 to 9. Level 7 gives 3 + 0.1 * 2 = 3.2, level 31 gives
        // 3.5 + 0.1 * 10 = 4.5.
        movementSpeed = 2f;
        (movementType, movementSpeed) = level switch
        {
            >= 1 and <= 3 => (Pick(2), level),
            4 => (Pick(3), 3f),
            >= 6 and <= 9 => (Pick(5), 3f + 0.1f * (level - 5)),
            _ when GameManager.IsBossStage(level) => (Pick(2), 1f + 0.1f * (level / GameManager.BossStageInterval)),
            >= 11 and <= 29 => (Pick(5), 3.5f + 0.1f * (level - 11)),
            >= 31 => (Pick(5), 3.5f + 0.1f * (level - 21)),
            _ => (movementType, movementSpeed),
        };
        // Must come before moves is set, or the first leg would be planned as a continuation of
        // one that never was.
        SetMovementCoordinates();
        moves = true;
        // Show the target where its path begins from its first frame on.
        Place(startPoint);
    }

    public void SetMovementCoordinates()
    {
        var sx = screen.X;
        var sy = screen.Y;
        var random = Scene.Random;
        if (!moves)
        {
            left = rand.Next(-1, 1) != 0;
            var y1 = random.Range(sy / 2f, sy);
            var y2 = random.Range(sy / 2f, sy);
            startPoint = new Vector3(left ? -sx : sx, y1, 0f);
            finishPoint = new Vector3(left ? sx : -sx, y2, 0f);
        }
        else
        {
            startPoint = finishPoint;
            // A zigzag keeps its heading here, since ZigZagStep flips it at the edges; other types
            // cross back to the opposite side.
            if (movementType != MovementType.ZigZag)
            {
                var wasLeft = left;
                left = !left;
                finishPoint = new Vector3(wasLeft ? -sx : sx, random.Range(sy / 2f, sy), 0f);
            }
        }
        switch (movementType)
        {
            case MovementType.RightLeft:
                // Levelled before a boss's start moves to the icon, so a boss's first leg may
                // slope while later ones are flat.
                finishPoint.Y = startPoint.Y;
                break;
            case MovementType.ZigZag:
                ZigZagStep(sx, sy, random);
                break;
            case MovementType.Curve3Point:
                middlePoint = ControlPoint(sx, sy, random);
                break;
            case MovementType.Curve4Point:
                middlePoint = ControlPoint(sx, sy, random);
                secMidPoint = ControlPoint(sx, sy, random);
                break;
        }
        // Comes after the finish is chosen, so only the start changes, and before journeyLength,
        // which must measure from the icon.
        if (GameManager.IsBossStage(GameManager.Instance!.step) && !moves && size is not null)
        {
            sizeEnd = size.Size;
            size.Size = Vector2.One;
            startPoint = InGameUIScript.Instance!.Boss.Transform.Position with { Z = 0f };
            sizeChange = true;
        }
        startTime = Time.Now;
        // The straight distance, even for curves, so a bent path is covered faster than
        // movementSpeed. A leg of length 6 at speed 3 takes 2 seconds.
        journeyLength = Vector3.Distance(startPoint, finishPoint);
        t = 0f;
    }

    protected override void Update()
    {
        if (moves)
        {
            distCovered = (Time.Now - startTime) * movementSpeed;
            // A leg without length counts as finished instead of dividing by zero.
            t = journeyLength <= 0f ? float.PositiveInfinity : distCovered / journeyLength;
            switch (movementType)
            {
                case MovementType.ZigZag:
                    // Clamped so the step ends exactly on its corner; the other types leave the
                    // position alone on the frame that plans a new leg.
                    Place(Vector3.Lerp(startPoint, finishPoint, Math.Clamp(t, 0f, 1f)));
                    if (t > 1f) SetMovementCoordinates();
                    break;
                case MovementType.Curve3Point:
                    if (t > 1f) SetMovementCoordinates();
                    else Place((1 - t) * (1 - t) * startPoint + 2 * t * (1 - t) * middlePoint + t * t * finishPoint);
                    break;
                case MovementType.Curve4Point:
                    if (t > 1f) SetMovementCoordinates();
                    else Place(MathF.Pow(1 - t, 3) * startPoint + 3 * t * (1 - t) * (1 - t) * middlePoint + 3 * t * t * (1 - t) * secMidPoint + t * t * t * finishPoint);
                    break;
                default:
                    if (t > 1f) SetMovementCoordinates();
                    else Place(Vector3.Lerp(startPoint, finishPoint, t));
                    break;
            }
        }
        if (sizeChange && size is not null)
        {
            // Both sides grow 10 units a second from 1, so a 3 by 2 sprite needs about 0.2
            // seconds; its height overshoots 2 meanwhile and is set back at the end.
            var grown = size.Size + Vector2.One * Time.DeltaTime * 10f;
            size.Size = grown;
            if (sizeEnd.X <= grown.X && sizeEnd.Y <= grown.Y)
            {
                size.Size = sizeEnd;
                sizeChange = false;
            }
        }
    }

    /// <summary>
    /// Moves one unit sideways to a random height. With sx 3.5 the steps from the left end at -2.5,
    /// -1.5 and so on to 2.5; the edge is then within one unit, so the next step ends on 3.5 and
    /// the heading flips.
    /// </summary>
    private void ZigZagStep(float sx, float sy, EngineRandom random)
    {
        var x = startPoint.X;
        var y = random.Range(sy / 2f, sy);
        if (x >= sx - 1f && left)
        {
            finishPoint = new Vector3(sx, y, 0f);
            left = false;
        }
        else if (x <= -sx + 1f && !left)
        {
            finishPoint = new Vector3(-sx, y, 0f);
            left = true;
        }
        else
        {
            finishPoint = new Vector3(left ? x + 1f : x - 1f, y, 0f);
        }
    }

    /// <summary>
    /// Stays 1 unit inside the sides but may lie 2 units above or below the band of the end points,
    /// which bends the curve.
    /// </summary>
    private static Vector3 ControlPoint(float sx, float sy, EngineRandom random) =>
        new(random.Range(-sx + 1f, sx - 1f), random.Range(sy / 2f - 2f, sy + 2f), 0f);

    /// <summary>
    /// Casts the drawn number to the enum, so the order of MovementType decides which paths a level
    /// can get.
    /// </summary>
    private static MovementType Pick(int firstTypes) => (MovementType)rand.Next(0, firstTypes);

    private void Place(Vector3 point) => Transform.Position = new Vector3(point.X, point.Y, 0f);
}
