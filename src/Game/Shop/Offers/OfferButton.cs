using Engine.SceneGraph;
using Engine.UI;

namespace Shop.Offers;

/// <summary>A main-screen button of an offer: forwards its clicks and shows or hides itself.</summary>
public sealed class OfferButton : Component
{
    public Button m_Button = null!;

    public event Action? OnClick;

    public void Init() => m_Button.OnClick.AddListener(() => OnClick?.Invoke());

    public void SetActiveButton(bool isActive) => SceneObject.SetActive(isActive);
}
