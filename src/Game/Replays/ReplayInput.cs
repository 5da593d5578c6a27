using Microsoft.Xna.Framework;

namespace Whirlblade.Replays;

/// <summary>
/// One input of a run, acted on in the input stage of the step when the run's world steps reach <see cref="Step"/>:
/// the step it was taken in, or the next one for what came after that step's physics or while the world stood still.
/// </summary>
public readonly record struct ReplayInput(long Step, ReplayInputKind Kind, Vector2 Aim);
