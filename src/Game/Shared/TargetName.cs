namespace Whirlblade.Shared;

/// <summary>Target kinds; a member's name is part of a preference key.</summary>
public enum TargetName
{
    Bulb, Cracker, Apple, Burger, Donut, Pig, Cheese, Ball, Lifebuoy, Barrel,
    InsulatingTape, Weight, Wall, Ham, Shield, TrafficLight, Asteroid, Disk, Tire, Lock,
    Case, Grenade, Jupiter, Bowling_Ball, Forge, Star,
}
