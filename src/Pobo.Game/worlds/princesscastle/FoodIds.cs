namespace PrincessCastle;

/// <summary>What a castle food is; a food lists the others that make a dish with it.</summary>
public enum FoodIds
{
    DEFAULT = 0,
    SPINACH1 = 1,
    SPINACH = 2,
    FISH = 3,
    EGG = 4,
    BROCCOLI = 5,
    FLOUR = 6,
    CARROT = 7,
    FISHMEAT = 8,
    CHICKEN = 9,
    PLAINDOUGH = 10,
    PUMPKIN = 11,
    HAM = 12,
    TOMATO = 13,
}
