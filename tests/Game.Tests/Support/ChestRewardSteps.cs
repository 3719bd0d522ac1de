using Engine.Hosting.Headless;
using Engine.UI;
using Rewards.Chests;

namespace Game.Tests.Support;

/// <summary>What the chest reward window presents, and the taps that step a player through it.</summary>
public static class ChestRewardSteps
{
    /// <summary>The presentation as it reads: the chest's name when it has one, then each reward: a card's name and copies won, a currency's amount.</summary>
    public static List<string> Texts(ChestRewardWindow window)
    {
        var texts = new List<string>();
        if (window.m_TypeChestText.SceneObject.ActiveSelf) texts.Add(window.m_TypeChestText.Text);
        foreach (var view in window.m_CardViews)
        {
            var card = view.SceneObject.GetComponent<global::Rewards.Cards.CardView>();
            if (card is null)
            {
                texts.Add(view.SceneObject.FindChild("Amount")!.GetComponent<Label>()!.Text);
                continue;
            }
            texts.Add(card.m_TextName.Text);
            texts.Add(card.m_TextNewCount.Text);
        }
        return texts;
    }

    /// <summary>
    /// Taps the window on until its presentation has closed, letting each animation end between the taps (a waiting
    /// presentation then shows); answers the taps.
    /// </summary>
    public static int TapThrough(HeadlessHost host, ChestRewardWindow window, int maxTaps = 40)
    {
        var closed = false;
        void Closed() => closed = true;
        window.OnWasCardShown += Closed;
        var taps = 0;
        host.Advance(0.5);
        while (!closed && window.SceneObject.ActiveSelf && taps < maxTaps)
        {
            if (window.FullVisible) host.Click(window.m_NextStepButton.SceneObject.GetComponent<RectTransform>()!);
            taps++;
            host.Advance(ChestRevardOpenTween.Duration + 0.2);
        }
        window.OnWasCardShown -= Closed;
        Assert.True(closed, $"the reward window still shows after {taps} taps");
        host.Advance(1);
        return taps;
    }
}
