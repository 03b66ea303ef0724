/*
 * Lays out the pickups of a collect race before it starts, three for each one the goal asks for,
 * and keeps them in a list in road order, which BackToOrigin walks to move them along with the
 * road.
 */
namespace Corvantis.Game.Race;

// The pickups of a collect race.
public sealed partial class QV_GamePlayHandler
{
    private const int PickupsPerGoal = 3;

    public ManagerObjetoRecolectable? managerObjetoRecolectable;

    private readonly List<ObjetoRecolectable> pickups = [];

    /// <summary>Every pickup of the race in road order, the collected (inactive) ones included.</summary>
    public ReadOnlySpan<ObjetoRecolectable> Pickups => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pickups);

    public int ObjetosConseguidos() => managerObjetoRecolectable?.objetosConseguidos ?? 0;

    private void SpawnRecolectables()
    {
        Log.Info("SpawnRecolectables");
        managerObjetoRecolectable = Object.Add(new ManagerObjetoRecolectable());
        var template = Assets.Load<Template>("Recogible");
        var lanes = new RandomBag(4);
        // The step is added before each spawn, so the first pickup stands at 400 to 450; a goal of
        // 10 gives 30 pickups, the last between 6200 and 7700.
        float z = 200;
        for (int i = 0; i < PickupsPerGoal * Mission.condicionVictoria; i++)
        {
            float x = trafficPooling.LaneX(lanes.NextValue());
            z += Chance.Range(200f, 250f);
            var pickup = template.Spawn(new(x, 0.7f, z), Quaternion.Identity).Require<ObjetoRecolectable>();
            pickup.SetManager(managerObjetoRecolectable);
            pickups.Add(pickup);
        }
    }
}
