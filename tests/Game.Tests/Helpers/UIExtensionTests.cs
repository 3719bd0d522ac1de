/*
 * Checks the extension methods for images, buttons and event triggers on bare scene objects,
 * without a host or a scene. The button tests separate the authored listener, which stays, from
 * those added in code, which can be replaced. The trigger tests call the pointer handlers directly
 * and look at which callbacks ran.
 */
using Core;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;

namespace Game.Tests.Helpers;

public class UIExtensionTests
{
    [Theory]
    [InlineData(1f, 0.2f, 0.4f, 1f, 0.7f)]
    [InlineData(0f, 0f, 0f, 0.3f, 1f)]
    [InlineData(0.5f, 0.6f, 0.7f, 0.8f, 0f)]
    public void An_image_alpha_keeps_its_colour(float r, float g, float b, float a, float alpha)
    {
        var image = new SceneObject("image").AddComponent<Image>();
        image.Color = new Color(r, g, b, a);
        image.SetAlpha(alpha);
        // The colour parts must come through unchanged even when the image was black or the new
        // alpha is 0.
        Assert.Equal(new Color(r, g, b, alpha), image.Color);
        Assert.Equal(alpha, image.GetAlpha());
    }

    [Theory]
    [InlineData("add add", "authored a b")]
    [InlineData("set set", "authored b")]
    [InlineData("add set", "authored b")]
    [InlineData("set add", "authored a b")]
    public void Code_listeners_of_a_button_add_up_or_replace_each_other_but_never_the_authored_one(string operations, string expected)
    {
        var button = new SceneObject("button").AddComponent<Button>();
        var calls = new List<string>();
        // Stands for a listener set up with the button rather than by code; it must survive both
        // kinds of call and comes first in the expected order.
        button.OnClick.AddAuthoredListener(() => calls.Add("authored"));
        var names = new Queue<string>(["a", "b"]);
        foreach (var operation in operations.Split(' '))
        {
            // Declared inside the loop, so each callback keeps its own name; a variable shared by
            // the iterations would make both report the last one.
            var name = names.Dequeue();
            if (operation == "add") button.AddClickCallback(() => calls.Add(name));
            else button.SetClickCallback(() => calls.Add(name));
        }

        button.OnClick.Invoke();

        // For "add set", a is added and then b replaces it, leaving "authored b". For "set add", b
        // joins a, leaving "authored a b".
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Each_click_callback_of_a_trigger_is_its_own_entry_and_gets_the_pointer()
    {
        var trigger = new SceneObject("trigger").AddComponent<EventTrigger>();
        var pointer = new PointerEventData();
        var seen = new List<PointerEventData>();
        var plain = 0;
        trigger.AddClickCallback(seen.Add);
        // The same method is registered a second time and must not be merged with the first, so
        // one click delivers the pointer twice.
        trigger.AddClickCallback(seen.Add);
        trigger.AddClickCallback(() => plain++);

        trigger.OnPointerClick(pointer);

        Assert.Equal([pointer, pointer], seen);
        Assert.Equal(1, plain);
        // Two entries that take the pointer and one without a parameter make three, so the plain
        // overload is stored as an entry of its own too.
        Assert.Equal(3, trigger.PointerClick.RuntimeCount);
    }

    [Theory]
    [InlineData(EventTriggerType.PointerDown)]
    [InlineData(EventTriggerType.PointerUp)]
    [InlineData(EventTriggerType.PointerClick)]
    [InlineData(EventTriggerType.BeginDrag)]
    [InlineData(EventTriggerType.Drag)]
    [InlineData(EventTriggerType.EndDrag)]
    public void A_trigger_callback_answers_only_its_own_event(EventTriggerType type)
    {
        var trigger = new SceneObject("trigger").AddComponent<EventTrigger>();
        var fired = new List<EventTriggerType>();
        // A callback is registered for every value of the enum, so an event routed to the wrong
        // entry, or to several, would show up in the list.
        foreach (var each in Enum.GetValues<EventTriggerType>()) trigger.AddCallback(() => fired.Add(each), each);
        var pointer = new PointerEventData();
        Action<PointerEventData> raise = type switch
        {
            EventTriggerType.PointerDown => trigger.OnPointerDown,
            EventTriggerType.PointerUp => trigger.OnPointerUp,
            EventTriggerType.PointerClick => trigger.OnPointerClick,
            EventTriggerType.BeginDrag => trigger.OnBeginDrag,
            EventTriggerType.Drag => trigger.OnDrag,
            _ => trigger.OnEndDrag,
        };

        raise(pointer);

        // Comparing the whole list proves both that the raised event answered once and that no
        // other one did.
        Assert.Equal([type], fired);
    }
}
