namespace Fablewick.StoneAge;

/// <summary>Each tap lets the water run or stops it. Only running water can be found by a glass.</summary>
public class IEWaterFall : IOSimpleTap
{
    /// <summary>The water runs.</summary>
    public bool onTap;

    /// <summary>Whether it ran in its first state; a saved state says how far it has come from there.</summary>
    private bool ranAtFirst;

    public override void Init()
    {
        base.Init();
        id = ID.WATERFALL;
        ranAtFirst = onTap;
        MainCollider.Enabled = onTap;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (IsOnAChild(worldPos))
            return false;
        currentState++;
        UpdateState();
        onTap = !onTap;
        MainCollider.Enabled = onTap;
        audio3D?.Enabled = !audio3D.Enabled;
        return true;
    }

    // The tap-cycle object brings back the state and its sound, and this the water that goes with them.
    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        onTap = ranAtFirst ^ (currentState % 2 == 1);
        MainCollider.Enabled = onTap;
    }
}
