/*
 * The member names matter as text: QuickStart matches them against the start of a scene's name.
 */
namespace Core;

public enum IslandNames
{
    None = -1,
    Brindlemoor,
    Tallowmere,
    Ovenby,
    Gladeburg,
    Marrowcliff,
    Saltmere,
    Wistmoor,
    Space,
    City,
    CharacterCreator,
}
