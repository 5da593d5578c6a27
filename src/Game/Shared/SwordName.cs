namespace Whirlblade.Shared;

/// <summary>Knife kinds. A member's name is also the key of its picture and display name.</summary>
public enum SwordName
{
    Wood, Salad, Iron, Lime, Gradient, Butterfly, Catana, Clerical, Gabella, Orkcrist,
    Scissors, BloodCry, Diamond, Gold, Rog, Jug, Chameleon, Baracuda, Lightning, Fire,
    SunBlood, Furia, Crystal, Ice, Coral, Opener, Screwdriver, Double, Blood, Orange,
    Shadow, Harpoon, Fiol, HellCalibry, Espadon, Pricker, HellFiol, HellSplash, Claymore, Chainsaw,
    Djumbia, Emerald, Kol, Phoenix, Nergo, DemonEdge, FireDynasty, Zeus, Cyber, Hell,
}
