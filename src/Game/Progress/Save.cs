namespace Whirlblade.Progress;

/// <summary>
/// The persisted progress record. Members are stored as JSON in declaration order, under these names,
/// so the order and the names are part of the stored format.
/// </summary>
public sealed class Save
{
    public int Score;
    public int Coins;
    public List<int> UnlockedSwords = [1];
    public int lastActiveSwordID = 1;
    public int bestScore;
    public int rewardVideoWatched;
}
