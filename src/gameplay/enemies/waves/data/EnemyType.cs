namespace Enemies;

/// <summary>The kinds of monster. The two random ones stand for a pick from a set, made anew each time.</summary>
public enum EnemyType
{
    RandomBig = 10,
    Zombie = 20,
    Vampire = 30,
    Clown = 40,
    Mummy = 50,
    RandomSmall = 100,
    Rat = 110,
    Scorpio = 120,
}
