/*
 * Keeps the analytics event names in one place, so that callers pass a field and not a literal.
 */
namespace WexoPlugin.Modules.Analytics;

/// <summary>The names of the analytics events, as the facade receives them.</summary>
public static class EventName
{
    /// <summary>
    /// These are read-only fields and not constants, so they cannot serve as case labels or
    /// attribute arguments.
    /// </summary>
    public static readonly string Obstruction = "Obstruction";
    public static readonly string Interaction = "Interaction";
    public static readonly string ObjectSelected = "Object_Selected";
    public static readonly string Tapped = "Tapped";
    public static readonly string SceneOpened = "Scene_Opened";
    public static readonly string SceneClosed = "Scene_Closed";
    /// <summary>
    /// The text differs from the field's name, so look events up by the text. Renaming the field
    /// leaves the event as it was; editing the text makes it a different event.
    /// </summary>
    public static readonly string PlacedInCharacterHand = "Placed_On_Character";
    public static readonly string AnimationSelectTriggered = "Animation_selector_triggered";
    public static readonly string AnimationSelected = "Animation_selected";
    public static readonly string ParentalGate = "Parental_Gate";
    public static readonly string RateUs = "Rate_Us";
    public static readonly string ScreenShot = "Screenshot";
    public static readonly string Spawned = "Spawned";
    /// <summary>
    /// The palette names hold spaces where others have underscores, so a name cannot be derived by
    /// one rule.
    /// </summary>
    public static readonly string PaletteOpen = "Palette Open";
    public static readonly string PaletteClose = "Palette Close";
    public static readonly string Delete = "Delete";
    public static readonly string PaletteCategory = "Palette Category";
    public static readonly string PaletteSubCategory = "Palette SubCategory";
    public static readonly string Wallpaper = "Wallpaper";
    public static readonly string Drawer = "Drawer";
    public static readonly string Door = "Door";
}
