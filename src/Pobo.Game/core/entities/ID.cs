/*
 * Plain integers that name what an entity is: IEntity.id holds one, and IFilter holds a set of
 * them and matches by exact number. No kind includes another, so a filter that admits CHAIR does
 * not admit SIMPLE_CHAIR. Each number must therefore stay unique, and a new kind is accepted
 * nowhere until a filter adds it. Zero is left free, because IOSimple.Init takes it to mean that
 * no kind was given.
 */
namespace Core.Entities;

/// <summary>The kinds of entity. A drop filter is a set of these.</summary>
public static class ID
{
    // Surfaces and everyday things
    public const int CHARACTER_PALETTE = 3;
    /// <summary>
    /// One of the kinds in IOSimple.PlainReceivers, which IOSimple.Init adds to the drop filter of
    /// every prop that runs it.
    /// </summary>
    public const int GROUND = 4;
    public const int WALL = 5;
    public const int FLOOR = 6;
    public const int PALETTE = 7;
    public const int GROUNDSURFACE = 8;
    /// <summary>
    /// The fallback kind: IOSimple.Init gives it to a prop whose id is still 0, and leaves any
    /// other id alone.
    /// </summary>
    public const int SIMPLE = 9;
    public const int HEAD_WEAR = 10;
    public const int EYE_WEAR = 11;
    public const int BED = 12;
    public const int BODY_WEAR = 13;
    public const int BABY_BODY_WEAR = 14;
    public const int CHAIR = 20;
    public const int CHARACTER_SPAWNER = 21;
    /// <summary>
    /// A plain receiver, while DUSTBIN_TOP is not: a prop with only the plain filter matches 22 but
    /// not 23.
    /// </summary>
    public const int DUSTBIN = 22;
    public const int DUSTBIN_TOP = 23;
    public const int GLASS = 24;
    public const int COUNTER_SURFACE = 25;
    public const int BOUNDARIES = 26;
    public const int BATHTUB = 27;
    public const int BASKET = 28;
    public const int EATABLE = 29;
    public const int CHOPPING_PAD = 30;
    public const int KNIFE = 31;
    public const int JUICER = 32;
    public const int MUG_HOLDER = 33;
    public const int WATER_TAP = 34;
    public const int OVEN = 35;
    public const int SIMPLE_PLATE = 36;
    public const int SLIDE = 37;
    public const int TRAMPOLINE = 38;
    public const int TV = 39;
    public const int TV_REMOTE = 40;
    public const int DELETE = 41;
    /// <summary>
    /// A kind like the others, not the absence of one; IEntity.EMPTY is a separate constant, -999,
    /// for no pointer or no id.
    /// </summary>
    public const int EMPTY = 42;
    public const int TOILET = 43;
    public const int HAIR_WEAR = 44;
    public const int BUTTERFLY = 45;
    public const int GAP = 46;
    public const int GIFT_EGG = 47;

    // Characters and their parts
    public const int CHARACTER = 100;
    /// <summary>
    /// The hand is among the plain receivers and the mouth is not, so an object meant for
    /// CHARACTER_MOUTH must add that kind to its filter itself.
    /// </summary>
    public const int CHARACTER_HAND = 101;
    public const int CHARACTER_MOUTH = 104;
    public const int BABY_CHARACTER = 105;
    public const int PET = 106;
    public const int FOUR_LEGGED = 107;
    public const int FOUR_LEGGED_BACKSEAT = 108;
    public const int FOUR_LEGGED_MOUTH = 109;
    public const int BABY_WEAR = 110;

    // The princess castle
    public const int TABLE_SHELF = 1001;
    public const int TISSUE = 1002;
    public const int PICTURE_FRAME = 1003;
    /// <summary>
    /// Separate from BASKET (28), which is the one that the plain filter admits.
    /// </summary>
    public const int BASKET_CONTAINER = 1004;
    public const int WALLPAPER = 1005;
    public const int FLOORPAPER = 1006;
    public const int CUTLERY = 1007;
    public const int DOUGH = 1008;
    public const int FRUIT = 1009;
    public const int TRASH = 1010;
    public const int HEAD_WEAR_SPECIAL = 1011;
    public const int PLATE_CONTAINER = 1012;
    public const int COOKING_VESSEL = 1013;
    public const int COOKING_VESSEL_LID = 1014;
    public const int CLOTH_WARDROBE = 1015;
    public const int PRINCESS_TOILET = 1016;
    public const int PRINCESS_BRUSHHOLDER = 1017;
    public const int PRINCESS_BRUSH = 1018;
    public const int SHOWERHANDLE = 1019;
    public const int TEAPOT = 1020;
    public const int CUP = 1021;

    // The monster house
    public const int PLATE = 2003;
    public const int HOLDING_ROD = 2004;
    public const int TOWEL = 2005;
    public const int WASHING_MACHINE = 2006;
    public const int SIMPLE_CHAIR = 2007;
    public const int GRAMOPHONE = 2008;
    public const int CLOTHS_HOLDER = 2009;
    public const int TISSUE_PAPER = 2010;
    public const int MYSTERY_BOX = 2011;
    public const int MYSTERY_KEY = 2012;
    public const int SOAP = 2014;
    public const int GIFT = 2015;
    public const int MUSIC_INSTRUMENT = 2016;
    public const int GRAMOPHONE_CD = 2018;
    public const int CD_HOLDER = 2019;
    public const int GIFT_BOX = 2020;
    public const int OBJECT_SPAWNER = 2051;
    public const int COOKING_POT = 2052;
    public const int BIG_JAR = 2053;
    public const int LADLE = 2054;
    public const int LADLE_STAND = 2055;
    public const int SPATULA = 2056;
    public const int ICECREAM = 2101;

    // The stone age and the airport
    public const int SPEARSHELF = 3001;
    public const int AirplaneShelf = 3002;
    public const int BONFIRE = 3003;
    public const int WATERFALL = 3004;
    public const int DINO = 3005;
    public const int DINOCHAIR = 3006;
    public const int CONVEYOR_BELT = 3007;
    public const int FOOD = 3008;
    public const int BAG = 3009;
    public const int TROLLEY = 3010;
    public const int SIDEWALL = 3011;
    public const int GIFTPAPER = 3012;
    public const int CC = 3013;
    public const int CHARACTER_SCAN_MACHINE = 3014;
    /// <summary>
    /// Set by ChildrenSerializer.Init; whether a node groups scene objects is decided by that
    /// component's presence, not by this number.
    /// </summary>
    public const int CHILDREN_SERIALIZER = 3015;
    public const int LOGWOOD = 3016;
    public const int CAR = 3017;
    public const int IECLOTHS_HOLDER = 3019;

    // Odds and ends
    public const int DRAW_COLOR = 4001;
    public const int PORTAL = 4002;
    public const int CHAMELEON = 4003;
    public const int HANGER = 4004;
    public const int TOYCAR = 4005;
    public const int TELESCOPE = 4006;

    // Fruit
    public const int BANANA = 5001;
    public const int PINEAPPLE = 5002;
    public const int APPLE = 5003;

    /// <summary>
    /// IOSimple.OnDump refuses these three before it detaches anything, so such a thing is neither
    /// sent away nor destroyed. The test names exact kinds, not a range: 10, 11 and 13 pass, while
    /// BED (12), BABY_BODY_WEAR (14), HAIR_WEAR (44) and HEAD_WEAR_SPECIAL (1011) do not and are
    /// dumped like any prop.
    /// </summary>
    public static bool IsCharacterAsset(int id) => id is HEAD_WEAR or EYE_WEAR or BODY_WEAR;

    /// <summary>Food is recognised by its class, never by its kind.</summary>
    public static bool IsEatableItem(int id) => false;
}
