using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>A coin gliding from where it was earned to the HUD coin counter, worth one coin on arrival.</summary>
public sealed class Coin : Behaviour
{
    public Vector3 coinPos;
    public Vector3 targetPos;
    public Vector3 currentPos;
    public float t;
    public float deltaT = 1.5f;

    /// <summary>How close to the icon a coin counts as arrived, in canvas units.</summary>
    private const float ArrivalDistance = 0.00001f;

    protected override void Start()
    {
        var canvas = Scene.Find(SceneNames.Canvas)!.GetComponent<RectTransform>()!;
        var icon = InGameUIScript.Instance!.GetCoinsIcon();
        var p = MyCalculatingClass.WorldToCanvasPosition(canvas, Scene.MainCamera!, icon.Transform.Position);
        targetPos = new Vector3(p, 0f);
        // The coin appears where it was earned, so one that starts at the icon counts on its first frame.
        Transform.LocalPosition = coinPos;
        var sorting = GetComponent<SortingOverride>() ?? SceneObject.AddComponent<SortingOverride>();
        sorting.Layer = "UI";
        sorting.Order = 10;
    }

    protected override void Update()
    {
        currentPos = Transform.LocalPosition;
        // A lerp at t = 1 can end a few hundred-thousandths short of a far icon; the end of the flight lands on it exactly.
        Transform.LocalPosition = t >= 1f ? targetPos : Vector3.Lerp(coinPos, targetPos, Math.Max(t, 0f));
        t += deltaT * Time.DeltaTime;
        if (Vector3.Distance(currentPos, targetPos) >= ArrivalDistance) return;
        InGameUIScript.Instance!.TouchCoins();
        SoundManager.Instance?.PlayCoinLanding();
        SaveScript.Instance!.AddCoins(1);
        RecordKeeper.Instance?.CoinsPaid(1);
        GameManager.Instance!.UpdateUI();
        Scene.Destroy(SceneObject);
    }
}
