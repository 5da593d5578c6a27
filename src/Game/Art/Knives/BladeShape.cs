namespace Whirlblade.Art.Knives;

/// <summary>The outline families a blade can take; see <see cref="BladeForms"/>.</summary>
internal enum BladeShape
{
    Paddle, Kitchen, Bowie, Tanto, Dagger, Leaf, Broad, Needle, Katana, Cleaver, Serrated, Claw,
    Horn, Jambiya, Flame, Wavy, Bolt, Hooked, Wicked, Jagged, Feather, Coral, Crystal, Icicle, Kite, Prism,
    Opener, Shaft, Bar, Harpoon, Twin, Scissor, Blocky, Dao, Stake, Splash,
}
