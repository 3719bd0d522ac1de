/*
 * Turns the object's Image off at Start and on again at the end of that frame to force the redraw;
 * without an Image the routine just ends.
 */
using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Widgets;

/// <summary>Redraws its image once, after the first frame.</summary>
public sealed class ImageRefresher : Component
{
    protected override void Start() => StartRoutine(Refresh());

    private IEnumerator Refresh()
    {
        if (SceneObject.GetComponent<Image>() is not { } image) yield break;
        image.Enabled = false;
        yield return Wait.EndOfFrame;
        image.Enabled = true;
    }
}
