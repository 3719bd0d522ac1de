using System.Collections;
using System.Numerics;
using Board.Map;
using Board.Safes;
using Engine.Rendering;
using Engine.SceneGraph;
using Rewards;
using Rewards.Cards;
using Tutorial.Layout;
using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>The steps the lesson listeners share: lifting objects above the shade, the target test, the damaged test and the waits.</summary>
public static class ListenerSteps
{
    /// <summary>Below this a safe's lost health is rounding, not a hit.</summary>
    public const double EPS = 0.001;

    /// <summary>How near (squared) a cell's centre must be to the target to count as it.</summary>
    public const float TargetReach = 0.0001f;

    public const string LiftLayer = SortingLayers.Interface;

    /// <summary>A lifted cell's order above the tutorial canvas, so it draws over the shade and under the pointers.</summary>
    public const int TileOrder = 25;

    /// <summary>A lifted pickup's and the attacking thief's order.</summary>
    public const int PickupOrder = 26;

    /// <summary>The lesson thief's order: over the cells it stands on.</summary>
    public const int ThiefOrder = 27;

    /// <summary>An order of the lessons' layer, counted from the tutorial canvas.</summary>
    public static int Above(int order) => TutorialLessonsLayout.CanvasOrder + order;

    /// <summary>The object draws above the tutorial shade.</summary>
    public static void AddSortingGroup(SceneObject? tile)
    {
        if (tile is null) return;
        var group = Group(tile);
        group.Enabled = true;
        group.SortingLayer = LiftLayer;
        group.SortingOrder = Above(TileOrder);
    }

    /// <summary>The object sorts by its own drawables again.</summary>
    public static void RemoveSortingGroup(SceneObject? tile)
    {
        if (tile is null || tile.IsDestroyed) return;
        var group = Group(tile);
        group.SortingLayer = SortingLayers.Default;
        group.SortingOrder = 0;
        group.Enabled = false;
    }

    /// <summary>The cell's centre lies on the target object (x and y).</summary>
    public static bool IsOn(TileBlock? cell, SceneObject? target) =>
        cell is not null && target is not null && Vector2.DistanceSquared(cell.m_vecPos, Flat(target)) <= TargetReach;

    // Compared as health against maximum minus the threshold, so a hit of exactly the threshold counts at any maximum.
    public static bool IsDamaged(Safe safe) => safe.Health <= safe.MaxHealth - EPS;

    public static bool IsDamagedOrDead(Safe safe) => safe.IsDead || IsDamaged(safe);

    /// <summary>Waits while one window is open with none stacked under it.</summary>
    public static IEnumerator WindowWait()
    {
        while (WindowsController.Instance is { HasActiveWindow: true, HasWindowInStack: false }) yield return null;
    }

    /// <summary>Completes once the card of <paramref name="type"/> stands at <paramref name="level"/>; nothing when the collection has no such card.</summary>
    public static void WaitUpdateCard(TutorialListener listener, CardsManager cards, CardType type, int level)
    {
        if (cards.FindCard(type) is not { } card) return;
        listener.StartRoutine(CardAt(listener, card, level));
    }

    private static IEnumerator CardAt(TutorialListener listener, Card card, int level)
    {
        while (card.CurrentLvl != level) yield return null;
        listener.Complete();
    }

    private static Vector2 Flat(SceneObject target) => new(target.Transform.Position.X, target.Transform.Position.Y);

    private static SortingGroup Group(SceneObject tile) => tile.GetComponent<SortingGroup>() ?? tile.AddComponent<SortingGroup>();
}
