/*
 * The handler type for templates, with no behaviour beyond AssetHandler's.
 */
namespace Core.Systems;

public sealed class TemplateAssetHandler : AssetHandler;
