namespace Core.Entities;

/// <summary>Collects things as parcels, and delivers them to another hub that is loaded at the same time.</summary>
public class IOSceneSwitch : IObject
{
    /// <summary>How far from the spawn point a parcel may appear: to its left, above or below it.</summary>
    private const int Scatter = 2;

    public InteractiveSystem targetScene = null!;
    public Node spawnPoint = null!;

    private readonly List<IObject> parcels = [];

    public override void Init() => isStatic = true;

    public void SendParcel(IObject parcel) => parcels.Add(parcel);

    public void Switch()
    {
        Stub.LogEvent("Switch Scene", "Scene", targetScene.Name);
        foreach (var parcel in parcels.Where(parcel => parcel.Exists()))
        {
            // Whatever held it here must not go on saving it.
            parcel.SetParent(null);
            parcel.StopMoving();
            parcel.Node.SetParent(targetScene.Node);
            var scatter = new Vector2(Chance.Range(-Scatter, 1), Chance.Range((float)-Scatter, Scatter));
            parcel.Position = new Vector3(spawnPoint.Position.XY + scatter, 0);
            SetISystemRecursisvely(parcel);
            parcel.OnReleased();
        }
        parcels.Clear();
    }

    public void SetISystemRecursisvely(IEntity e) =>
        e.Node.GetAllInChildren<IEntity>().ForEach(part => part.SetISystem());
}
