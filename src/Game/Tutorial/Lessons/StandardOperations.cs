/*
 * Builds the registry of operation names that lesson content can run, each with its arguments and,
 * where possible, its handler. Create declares them in three groups: gates without arguments that
 * call TutorialController, operations on a block or a named component, and names left without a
 * handler. The scene that owns the targets of the last group supplies them later through
 * LessonOperations.Bind, which needs the name declared first. When an operation runs, its handler
 * reads the arguments from the OperationCall by the same names and types declared here.
 */
namespace Tutorial;

/// <summary>
/// The operations of the tutorial itself: the gates lessons set and clear, the block and step components' own
/// operations, and the exit window's lock, the shop's free time jump and its page, and the card button's look, bound by the scene that has them.
/// </summary>
public static class StandardOperations
{
    /// <summary>
    /// These are the argument names lesson entries use. Declaration and handler must share them,
    /// since OperationCall.Get returns a default for an unknown name instead of failing.
    /// </summary>
    public const string Target = "target";
    public const string Block = "block";
    public const string Value = "value";

    public static LessonOperations Create()
    {
        // Each call gives a separate registry, so a handler bound in one does not reach another.
        // Names must be unique across the whole method, as a second Declare of one throws.
        var operations = new LessonOperations();
        // The quoted name is what lesson files contain, so changing its spelling makes files that
        // use it fail to load.
        Gate(operations, "ActivatedPreloadBase", TutorialController.ActivatedPreloadBase);
        Gate(operations, "DeActivatedPreloadBase", TutorialController.DeActivatedPreloadBase);
        Gate(operations, "ActivatedEventBase", TutorialController.ActivatedEventBase);
        Gate(operations, "DeActivatedEventBase", TutorialController.DeActivatedEventBase);
        Gate(operations, "ActivateSecretBox", TutorialController.ActivateSecretBox);
        Gate(operations, "ActivatedBuss", TutorialController.ActivatedBuss);
        Gate(operations, "ActivatedInventory", TutorialController.ActivatedInventory);
        Gate(operations, "ActivatedStart", TutorialController.ActivatedStart);
        Gate(operations, "DeActivatedStart", TutorialController.DeActivatedStart);
        Gate(operations, "RestartEventTutor", TutorialController.RestartEventTutor);
        Gate(operations, "RestartDynamiteTutor", TutorialController.RestartDynamiteTutor);
        Gate(operations, "CompliteEventTutor", TutorialController.CompliteEventTutor);

        // Without the argument, Get returns null and the block whose content names the operation
        // is completed. A given name is looked up among the blocks of all lesson files, not just
        // the current one.
        operations.Declare("CompliteBlock", call => (call.Get<TutorialBlock>(Block) ?? call.Block).CompliteBlock(), new OperationArg(Block, typeof(TutorialBlock), Required: false));
        On<TutorialListener>(operations, "ActionComplete", listener => listener.ActionComplete());
        On<TutorialHinter>(operations, "CreateHint", hinter => hinter.CreateHint());
        On<TutorialHinter>(operations, "ForceHideHint", hinter => hinter.ForceHideHint());
        On<TutorialArrowClicker>(operations, "RestartArrowPosition", clicker => clicker.RestartArrowPosition());
        On<TutorialHideSellButton>(operations, "SetHide", objects => objects.SetHide());
        On<TutorialHideSellButton>(operations, "SetActive", objects => objects.SetActive());
        // The executor's action is read when the operation runs, so it is the one held at that
        // moment.
        On<TutorialExecutor>(operations, "Invoke", executor => executor.action.Invoke());
        // Takes a second argument, which On cannot declare. Both are required, since a missing
        // bool would read as false and a missing target as null.
        operations.Declare("SetEnd", call => call.Get<TutorialArrowDraggerThiefSafe>(Target)!.SetEnd(call.Get<bool>(Value)),
            new OperationArg(Target, typeof(TutorialArrowDraggerThiefSafe)), new OperationArg(Value, typeof(bool)));
        operations.Declare("SetVisible", call => call.Get<TutorialHideSellButton>(Target)!.SetVisible(call.Get<bool>(Value)),
            new OperationArg(Target, typeof(TutorialHideSellButton)), new OperationArg(Value, typeof(bool)));

        // The exit window, the shop and the card button are bound by the scene that has them.
        operations.Declare("LockExitWindow", handler: null);
        // Each operation tracks its own warning, so running two unbound ones logs two lines. The
        // handler is looked up at every run, so a later Bind takes effect from the next run on.
        operations.Declare("UnlockExitWindow", handler: null);
        operations.Declare("Tutorial_SpeedUp", handler: null);
        operations.Declare("UnlockCards", handler: null);
        operations.Declare("ShowTimewarpShop", handler: null);
        return operations;
    }

    /// <summary>
    /// Drops the call, as a gate has no arguments and acts the same whichever block runs it.
    /// </summary>
    private static void Gate(LessonOperations operations, string name, Action gate) => operations.Declare(name, _ => gate());

    /// <summary>
    /// Declares the target with the same T that the handler asks for; were they to differ, Get
    /// would return null and the act would fail. The target is required, which is what the
    /// null-forgiving mark relies on.
    /// </summary>
    private static void On<T>(LessonOperations operations, string name, Action<T> act) where T : class =>
        operations.Declare(name, call => act(call.Get<T>(Target)!), new OperationArg(Target, typeof(T)));
}
