using System.Globalization;
using System.Numerics;
using Board.Input;
using Data.Repository;
using Engine.Mathematics;
using Engine.SceneGraph;
using JsonDataManager;
using UI.Sound;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// The dynamite of one mode: its saved records and their views, kept in step, merging two sticks into one
/// of the next level and removing a stick with its blast. The scene holds one for the main game and one for
/// events; <see cref="DynamiteManager"/> decides when and where dynamite appears.
/// </summary>
public sealed partial class DynamiteController : BoardDataController<DynamiteController, DynamiteData>
{
    /// <summary>The main-game level from which dynamite may be made.</summary>
    public const int CreateLevel = 6;

    public const string MergeSound = "Merge";

    public Func<SceneObject>? m_PrefView;

    /// <summary>Where the views are placed; the scene root without one.</summary>
    public SceneObject? m_Parent;

    public List<DynamiteView> m_List = [];

    public Action<DynamiteView>? OnSpawn;

    public IEnumerable<Dynamite> Dynamits => Data.m_Dynamite;

    public IEnumerable<DynamiteView> DynamitsView => m_List;

    public override int LoadOrder => 1;

    protected override string NewRecordNote => "the dynamite starts afresh.";

    public void Activated() => Data.Activated();

    /// <summary>The main game's level (whatever the mode) is at least 6, dynamite is unlocked and there is room.</summary>
    public bool IsCreate() => Repository.Info.m_Level >= CreateLevel && Data.IsMax;

    public Dynamite? Find(int id) => Data.Find(id);

    public DynamiteView? FindView(int id) => m_List.Find(v => v.ID == id);

    public DynamiteView? GetObject() => m_List.Count > 0 ? m_List[0] : null;

    /// <summary>Makes a stick of <paramref name="level"/> on <paramref name="cell"/> with its view. The limit is the caller's to check.</summary>
    public DynamiteView Spawn(int level, Vector2 position, Vector3Int cell, bool lvlUpAnim)
    {
        var view = CreateView(Create(level, cell), position);
        if (lvlUpAnim) view.PlayLvlUpAnim(level);
        return view;
    }

    /// <summary>The view of a saved record; nothing for none.</summary>
    public DynamiteView? Spawn(Dynamite? dynamite, Vector2 position) => dynamite is null ? null : CreateView(dynamite, position);

    public Dynamite Create(int level, Vector3Int cell)
    {
        Data.m_ID++;
        var dynamite = new Dynamite(Data.m_ID, level, cell);
        Data.Add(dynamite);
        return dynamite;
    }

    public DynamiteView CreateView(Dynamite dynamite, Vector2 position)
    {
        var scene = SceneObject.Scene ?? throw new InvalidOperationException("DynamiteController: views are made only while the controller is in a scene.");
        var template = m_PrefView ?? throw new InvalidOperationException("DynamiteController: m_PrefView is not set; give it the dynamite view template.");
        var obj = scene.Instantiate(template, m_Parent);
        obj.Name = string.Create(CultureInfo.InvariantCulture, $"Dynamite_{dynamite.ID}_{dynamite.Level}");
        obj.Transform.Position = new Vector3(position, 0f);
        var view = obj.GetComponent<DynamiteView>() ?? throw new InvalidOperationException("DynamiteController: the template has no DynamiteView.");
        view.Init(dynamite, position);
        m_List.Add(view);
        OnSpawn?.Invoke(view);
        return view;
    }

    public void UpdateIndex(int id, Vector3Int cell) => Find(id)?.SetIndex(cell);

    /// <summary>Every other view of the target's level shows (or hides) its selection mark.</summary>
    public void Mark(DynamiteView target, bool active)
    {
        foreach (var view in m_List)
            if (view != target && view.Level == target.Level) view.SetActiveSelect(active);
    }

    /// <summary>The dragged stick and the one it was dropped on become one of the next level on the latter's cell.</summary>
    public void Upgrade(DynamiteView target, DynamiteView merge)
    {
        EffectController.Instance?.Stop(0);
        var cell = Find(merge.ID)?.Index ?? default;
        Spawn(merge.Level + 1, merge.Position(), cell, lvlUpAnim: true);
        Data.Remove(target.ID);
        Data.Remove(merge.ID);
        m_List.Remove(target);
        m_List.Remove(merge);
        World.Destroy(target.SceneObject);
        World.Destroy(merge.SceneObject);
        SoundController.Instance?.PlayAudio(MergeSound);
    }

    /// <summary>The stick slides to <paramref name="position"/> and explodes there; its record goes, the view ends itself.</summary>
    public void Remove(Dynamite dynamite, Vector2 position)
    {
        var view = FindView(dynamite.ID);
        view?.MovePosition(new Vector3(position, DynamiteView.Z_DEF));
        Data.Remove(dynamite.ID);
        if (view is null) return;
        m_List.Remove(view);
        view.Boom();
    }
}
