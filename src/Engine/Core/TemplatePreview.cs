using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.Core;

/// <summary>What a template's root looks like, readable without copying the template (for icons).</summary>
public sealed record TemplatePreview(Sprite Sprite, Vector2 Size);
