using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Gameplay;

/// <summary>A coin gliding from where it was earned to the HUD coin counter, worth one coin on arrival.</summary>
public sealed class Coin : Behaviour
{
    public Vector3 coinPos;
    public Vector3 targetPos;
    public Vector3 currentPos;
    public float t;
    public float deltaT = 1.5f;

    protected override void Start()
    {
        var canvas = Scene.Find("Canvas")!.GetComponent<RectTransform>()!;
        var icon = InGameUIScript.Instance!.GetCoinsIcon();
        var p = MyCalculatingClass.WorldToCanvasPosition(canvas, Scene.MainCamera!, icon.Transform.Position);
        targetPos = new Vector3(p, 0f);
        var sorting = GetComponent<SortingOverride>() ?? SceneObject.AddComponent<SortingOverride>();
        sorting.Layer = "UI";
        sorting.Order = 10;
    }

    protected override void Update()
    {
        currentPos = Transform.LocalPosition;
        Transform.LocalPosition = Vector3.Lerp(coinPos, targetPos, Math.Clamp(t, 0f, 1f));
        t += deltaT * Time.DeltaTime;
        if (Vector3.Distance(currentPos, targetPos) >= 0.00001f) return;
        InGameUIScript.Instance!.TouchCoins();
        SaveScript.Instance!.AddCoins(1);
        GameManager.Instance!.UpdateUI();
        Scene.Destroy(SceneObject);
    }
}
