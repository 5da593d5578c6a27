using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>The shrinking combo ring: a knife that sticks while it still shrinks is a combo hit; a ring that runs out resets the combo.</summary>
public sealed class HitCircleScript : Behaviour
{
    public SceneObject circle = null!;
    public SpriteRenderer? circleSpriteRenderer;
    public float startSize;
    public float finishSize;
    public float deltaSize;
    public float deltaTime;
    public float timeToResize;
    private bool active;

    /// <summary>
    /// Setting this also shows or hides the circle; Setup writes the field alone and leaves
    /// visibility unchanged.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            circle.SetActive(value);
        }
    }

    public void Setup()
    {
        active = true;
        circleSpriteRenderer = circle.GetComponent<SpriteRenderer>();
        circleSpriteRenderer!.Size = new Vector2(startSize, startSize);
        timeToResize = Time.Now + deltaTime;
    }

    protected override void Update()
    {
        if (!active || circleSpriteRenderer is null) return;
        // The next shrink is due deltaTime after the last one was due, not after the step that saw it: waiting from the
        // step would round every shrink up to whole steps and make the ring's length hang on the step's length.
        if (Time.Now >= timeToResize)
        {
            timeToResize += deltaTime;
            var w = circleSpriteRenderer.Size.X;
            circleSpriteRenderer.Size = new Vector2(w - deltaSize, w - deltaSize);
        }
        if (circleSpriteRenderer.Size.X > finishSize) return;
        Active = false;
        var game = GameManager.Instance!;
        game.scoreMultiplier = 0;
        game.background.GetComponent<Animator>()?.SetBool(AnimatorParameters.Combo, false);
    }
}
