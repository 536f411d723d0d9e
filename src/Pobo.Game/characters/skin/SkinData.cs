/*
 * Gathers the seven handlers of a character's looks and passes setup, saving and loading on to
 * each. Init hands them the character, ToJSON collects their entries under one node, and FromJSON
 * gives each its own entry back.
 */
namespace Character;

/// <summary>A character's hair and face.</summary>
public sealed class SkinData
{
    public HairHandler hairHandler = new();
    public BodyColorHandler bodyColorHandler = new();
    public MouthHandler mouthHandler = new();
    public EyeHandler eyeHandler = new();
    public NoseHandler noseHandler = new();
    public EyebrowHandler eyebrowHandler = new();
    public BeardHandler beardHandler = new();

    /// <summary>
    /// The field names double as keys in the saved data, so renaming a field cuts it off from
    /// entries already stored.
    /// </summary>
    private (string Key, SkinHandler Handler)[] Handlers =>
        [
            (nameof(hairHandler), hairHandler),
            (nameof(bodyColorHandler), bodyColorHandler),
            (nameof(mouthHandler), mouthHandler),
            (nameof(eyeHandler), eyeHandler),
            (nameof(noseHandler), noseHandler),
            (nameof(eyebrowHandler), eyebrowHandler),
            (nameof(beardHandler), beardHandler),
        ];

    public void Init(CharacterBehaviour character) => Array.ForEach(Handlers, entry => entry.Handler.Init(character));

    public JSONNode ToJSON()
    {
        var node = new JSONObject();
        // A handler that has neither been given a choice nor loaded an entry returns null here.
        foreach (var (key, handler) in Handlers)
            node[key] = handler.ToJSON();
        return node;
    }

    public void FromJSON(JSONNode node) => Array.ForEach(Handlers, entry => entry.Handler.FromJSON(node[entry.Key]));
}
