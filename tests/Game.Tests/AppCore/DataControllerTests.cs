/*
 * Runs the same two checks over seven data controllers, using them only through IDataController.
 * Owners supplies type names and Make turns a name into a component on a new scene object. One
 * test loads a record of a foreign type and expects a logged error and a new record. The other
 * carries a record as text from one controller to a second one.
 */
using BigDataSave;
using Board.Safes;
using Board.Thieves;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using JsonDataManager;
using JsonDataManager.Internal;
using LevelObjects.Boxes;
using LevelObjects.DynamiteSticks;

namespace Game.Tests.AppCore;

public class DataControllerTests
{
    /// <summary>
    /// A name added here needs its own arm in Make; without one it would silently test
    /// DateSaveDataController.
    /// </summary>
    public static TheoryData<string> Owners() =>
    [
        nameof(Repository), nameof(ControllerCurrencyPrefab), nameof(DateSaveDataController),
        nameof(SafeController), nameof(ThiefController), nameof(BoxController), nameof(DynamiteController),
    ];

    private static IDataController Make(string owner)
    {
        var host = new SceneObject(owner);
        return owner switch
        {
            nameof(Repository) => host.AddComponent<Repository>(),
            nameof(ControllerCurrencyPrefab) => host.AddComponent<ControllerCurrencyPrefab>(),
            nameof(SafeController) => host.AddComponent<SafeController>(),
            nameof(ThiefController) => host.AddComponent<ThiefController>(),
            nameof(BoxController) => host.AddComponent<BoxController>(),
            nameof(DynamiteController) => host.AddComponent<DynamiteController>(),
            _ => host.AddComponent<DateSaveDataController>(),
        };
    }

    private static string Write(BaseData record) => JsonText.Serialize(record, JsonSettings.RecordSettings());

    [Theory]
    [MemberData(nameof(Owners))]
    public void A_record_of_another_type_is_logged_and_replaced_by_a_new_one(string owner)
    {
        var controller = Make(owner);
        var kept = controller.GetData()!;
        // The foreign record must not be the owner's own type: Repository gets a CurrencyBigData,
        // the others a RepositoryData.
        BaseData foreign = owner == nameof(Repository) ? new CurrencyBigData() : new RepositoryData();
        // Capture starts after Make, so errors logged during set-up cannot satisfy the check
        // below.
        using var log = Log.Capture();

        controller.Load(foreign);

        var adopted = controller.GetData()!;
        Assert.Equal(kept.GetType(), adopted.GetType());
        // Same type but another instance: the controller does not simply keep the record it had.
        Assert.NotSame(kept, adopted);
        Assert.Contains(log.Errors, e => e.Contains($"{owner}: the saved record is a {foreign.GetType().Name}", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void A_saved_record_is_read_kept_and_handed_back_for_the_save(string owner)
    {
        var controller = Make(owner);
        var written = Write(controller.CreateNewData());
        var fresh = Make(owner);

        var parsed = fresh.ParseData(written)!;
        fresh.Load(parsed);

        // Load adopts the parsed instance itself, so later changes to it are what the save sees.
        // Equal text then shows that parsing and loading altered no serialized member.
        Assert.Same(parsed, fresh.GetData());
        Assert.Equal(written, Write(fresh.GetData()!));
    }
}
