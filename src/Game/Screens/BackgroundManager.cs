using System.Collections;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Timing;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>
/// The two stacked background images. A change puts the new picture on the back image and fades the front
/// one out; at the end the front takes the new picture and covers the back again.
/// </summary>
public sealed class BackgroundManager : Behaviour
{
    private static readonly WaitForSeconds FadeStep = new(0.01f);

    public static BackgroundManager? Instance { get; private set; }

    public Sprite[] backgrounds = [];
    public BackSettings[] backSettings = [];
    public SceneObject backgroundFront = null!;
    public SceneObject backgroundBack = null!;
    public Image backgroundFrontIm = null!;
    public Image backgroundBackIm = null!;
    public int lastIndex;

    protected override void Awake()
    {
        Instance = this;
        backgroundFrontIm = backgroundFront.GetComponent<Image>()!;
        backgroundBackIm = backgroundBack.GetComponent<Image>()!;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows one of the four backgrounds at random, never the one chosen last.</summary>
    public void ChangeBackgroundRandom()
    {
        int i;
        do
        {
            i = Scene.Random.Range(0, 4);
        }
        while (i == lastIndex);
        lastIndex = i;
        ChangeBackground(i);
    }

    /// <summary>Shows a background at once, as the one chosen last (a replay's, and the session's again after it).</summary>
    public void ShowNow(int index)
    {
        StopAllRoutines();
        lastIndex = index;
        backgroundFrontIm.Sprite = backgroundBackIm.Sprite = backgrounds[index];
        backgroundFrontIm.Color = backgroundBackIm.Color = backSettings[index].color;
    }

    /// <summary>True for an index of one of the backgrounds.</summary>
    public bool Has(int index) => index >= 0 && index < backgrounds.Length;

    public void ChangeBackground(int index)
    {
        backgroundBackIm.Sprite = backgrounds[index];
        backgroundBackIm.Color = backSettings[index].color;
        StartRoutine(ChangeFrontImVisible());
    }

    public IEnumerator ChangeFrontImVisible()
    {
        var a = 1f;
        do
        {
            a -= 0.05f;
            var c = backgroundFrontIm.Color;
            backgroundFrontIm.Color = new Microsoft.Xna.Framework.Color(c.R, c.G, c.B, (byte)Math.Clamp(MathF.Round(a * 255f), 0f, 255f));
            yield return FadeStep;
        }
        while (a > 0f);
        backgroundFrontIm.Sprite = backgroundBackIm.Sprite;
        backgroundFrontIm.Color = backgroundBackIm.Color;
    }
}
