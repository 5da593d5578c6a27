namespace Whirlblade.Art.Knives;

/// <summary>What sits between blade and grip.</summary>
internal enum GuardShape { None, Collar, Bar, Cross, Disc, Crescent, Horns, Wings, Sun, Quillon, Cup }
