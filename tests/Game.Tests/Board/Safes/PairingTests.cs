/*
 * Checks which safe a thief or a dynamite at a cell is matched with, using records put straight
 * into a SafeController's data, without views. Choose decides for one thief and also gives the
 * direction it turns to, FindSafe does so for a list of thieves and raises callbacks, and
 * FindDynamiteSafe looks for the object covering a cell. A record's anchor cell is not its whole
 * footprint, so many cases turn on which cells around the anchor count.
 */
using Board.Map;
using Board.Safes;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Game.Tests.Board.Safes;

public class PairingTests
{
    private static SafeController Controller(params Safe[] safes)
    {
        var controller = new SceneObject("SafeController").AddComponent<SafeController>();
        controller.CreateNewData();
        // Records keep the order of the arguments, and that order settles a tie between equally
        // strong safes.
        foreach (var safe in safes) controller.Data.Add(safe);
        return controller;
    }

    /// <summary>
    /// The columns are the case name, the records, the thief's x and y, its facing, the expected id
    /// (null for no target) and the expected direction. A finish safe at (1, 1) also covers (0, 1),
    /// so a thief at (0, 0) stands right below it and attacks upwards; the same safe at (1, -1)
    /// cannot be attacked from above. A bus at (2, -3) covers x 0 to 2 and y -3 to -1, so the same
    /// thief stands on top of it. Each read builds new records, so a state set by Dead or Held does
    /// not carry over.
    /// </summary>
    public static TheoryData<string, Safe[], int, int, MoveType, int?, MoveType> Cases => new()
    {
        // A thief between two plain safes keeps its facing; facing none it takes the weaker, the earlier on a tie.
        { "facing kept", [ThiefFixture.Safe(1, -1, 0, health: 100), ThiefFixture.Safe(2, 1, 0, health: 900)], 0, 0, MoveType.right, 2, MoveType.right },
        { "weakest", [ThiefFixture.Safe(1, -1, 0, health: 900), ThiefFixture.Safe(2, 1, 0, health: 100)], 0, 0, MoveType.none, 2, MoveType.right },
        { "tie: earlier", [ThiefFixture.Safe(1, -1, 0), ThiefFixture.Safe(2, 1, 0)], 0, 0, MoveType.none, 1, MoveType.left },
        { "facing down, safes left and right", [ThiefFixture.Safe(1, -1, 0, health: 300), ThiefFixture.Safe(2, 1, 0, health: 200)], 0, 0, MoveType.down, 2, MoveType.right },
        { "all at or below the threshold: the first", [ThiefFixture.Safe(1, -1, 0, health: 0.000001), ThiefFixture.Safe(2, 1, 0, health: 0.000002)], 0, 0, MoveType.none, 1, MoveType.left },
        { "nothing beside", [ThiefFixture.Safe(1, 5, 5)], 0, 0, MoveType.none, null, MoveType.none },
        { "below a plain safe", [ThiefFixture.Safe(1, 0, 1)], 0, 0, MoveType.none, 1, MoveType.up },
        { "gate two left below", [ThiefFixture.Safe(1, 2, 1, SafeType.Gate)], 0, 0, MoveType.none, 1, MoveType.up },
        { "gate three left below", [ThiefFixture.Safe(1, 3, 1, SafeType.Gate)], 0, 0, MoveType.none, null, MoveType.none },
        { "finish diagonally below", [ThiefFixture.Safe(1, 1, 1, SafeType.SafeFinish)], 0, 0, MoveType.none, 1, MoveType.up },
        { "finish diagonally above", [ThiefFixture.Safe(1, 1, -1, SafeType.SafeFinish)], 0, 0, MoveType.none, null, MoveType.none },
        { "bus corner", [ThiefFixture.Safe(1, -1, 1, SafeType.Bus)], 0, 0, MoveType.none, null, MoveType.none },
        { "right of the bus anchor", [ThiefFixture.Safe(1, -1, 0, SafeType.Bus)], 0, 0, MoveType.none, 1, MoveType.left },
        { "above the bus block", [ThiefFixture.Safe(1, 2, -3, SafeType.Bus)], 0, 0, MoveType.none, 1, MoveType.down },
        { "dead, held or empty safes are no candidates", [Dead(ThiefFixture.Safe(1, -1, 0)), Held(ThiefFixture.Safe(2, 1, 0)), ThiefFixture.Safe(3, 0, 1, health: 0)], 0, 0, MoveType.none, null, MoveType.none },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_thief_attacks_the_object_the_attack_cells_and_its_facing_choose(string name, Safe[] safes, int x, int y, MoveType facing, int? expected, MoveType direction)
    {
        var controller = Controller(safes);
        var chosen = controller.Choose(new Vector3Int(x, y, 0), facing, out var move);
        // The lifted comparison lets null equal null, so an expected miss passes, and the message
        // names the failing case.
        Assert.True(expected == chosen?.ID, $"{name}: expected {expected}, got {chosen?.ID}");
        // Without a target the direction is left unchecked.
        if (expected is not null) Assert.Equal(direction, move);
    }

    [Fact]
    public void The_list_form_pairs_each_thief_in_order_and_raises_the_callbacks_the_flags_ask_for()
    {
        // Safe 1 lies above the thief at (0, 0) and safe 2 to the right of the one at (3, 0);
        // nothing is near (9, 9).
        var controller = Controller(ThiefFixture.Safe(1, 0, 1), ThiefFixture.Safe(2, 4, 0));
        var raised = new List<string>();
        List<Safe?>? live = null;
        controller.OnSafes += (safes, _, _) => { raised.Add("safes"); live = safes; };
        controller.OnLoadOffline += (_, _, _) => raised.Add("offline");
        controller.OnLoadOfflineNotification += (_, _, _) => raised.Add("notification");
        List<Vector3Int> cells = [new(0, 0, 0), new(9, 9, 0), new(3, 0, 0)];
        List<MoveType> facings = [MoveType.none, MoveType.none, MoveType.none];

        // The three thieves get up, no target and right, and the call returns the third one's
        // direction.
        Assert.Equal(MoveType.right, controller.FindSafe(cells, facings, false, true, false));
        // A thief without a target keeps its place as null, so index i of the safes still belongs
        // to thief i. This is read before the later calls, as the OnSafes handler overwrites live.
        Assert.Equal([1, null, 2], live!.Select(s => s?.ID));
        controller.FindSafe(cells, facings, true, true, false);
        controller.FindSafe(cells, facings, false, true, true);
        controller.FindSafe(cells, facings, false, false, false);
        Assert.Equal(["safes", "offline", "safes", "notification"], raised);
        Assert.Equal(MoveType.none, controller.FindSafe([], [], false, false, false));
    }

    [Fact]
    public void A_dynamite_finds_the_standing_object_whose_footprint_holds_the_cell()
    {
        // The gate at (2, 5) reaches left to x = 0 and no further. The bus at (10, 10) covers x 8
        // to 10 and y 10 to 12, so (8, 12) is its far corner and (11, 10) lies outside. The dead
        // safe covers (0, 0) but is passed over.
        var controller = Controller(Dead(ThiefFixture.Safe(1, 0, 0)), ThiefFixture.Safe(2, 2, 5, SafeType.Gate), ThiefFixture.Safe(3, 10, 10, SafeType.Bus));
        Assert.Null(controller.FindDynamiteSafe(new Vector3Int(0, 0, 0)));
        Assert.Equal(2, controller.FindDynamiteSafe(new Vector3Int(0, 5, 0))?.ID);
        Assert.Null(controller.FindDynamiteSafe(new Vector3Int(-1, 5, 0)));
        Assert.Equal(3, controller.FindDynamiteSafe(new Vector3Int(8, 12, 0))?.ID);
        Assert.Null(controller.FindDynamiteSafe(new Vector3Int(11, 10, 0)));
    }

    private static Safe Dead(Safe safe)
    {
        safe.SetDead();
        return safe;
    }

    /// <summary>
    /// The tutorial hold alone rules a safe out as a target, though it is alive and has health.
    /// </summary>
    private static Safe Held(Safe safe)
    {
        safe.SetIsTutorial(true);
        return safe;
    }
}
