/*
 * Hands out shared scene references through static getters, which give null while there is no
 * Instance, and makes the listed objects disappear in one of two ways. HideObjects switches them
 * off; CalapceObjects only scales them, so they stay active and can be scaled back.
 */
using System.Collections;
using Core;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Hiders;

/// <summary>References to the interface canvases, the main camera and the interface hider, and objects it can collapse or hide.</summary>
public sealed class UIMaster : Controller<UIMaster>
{
    public Canvas? generalUiCanvas;
    public Canvas? overlayUiCanvas;
    public Camera? mainCamera;
    public InterfaceHider? interfaceHider;
    public SceneObject[]? objectsToHide;

    public static Canvas? GeneralUiCanvas => Instance?.generalUiCanvas;

    public static Canvas? OverlayUiCanvas => Instance?.overlayUiCanvas;

    public static Camera? MainCamera => Instance?.mainCamera;

    public static InterfaceHider? InterfaceHider => Instance?.interfaceHider;

    public IEnumerator HideObjects()
    {
        // Lets the current frame finish first; the list is read only after this wait.
        yield return Wait.EndOfFrame;
        if (objectsToHide is null) yield break;
        foreach (var target in objectsToHide) target.SetActive(false);
    }

    public void CalapceObjects(bool calapce)
    {
        if (objectsToHide is null) return;
        // Expanding ends at scale 1 on each axis, whatever scale the object had before.
        foreach (var target in objectsToHide) TweenHelper.TweenDoScale(target.Transform, calapce ? 0f : 1f, 0.2f);
    }
}
