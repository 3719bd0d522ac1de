// The game's controllers reach each other through statics (Instance, GetEvent, OnSecondUpdate):
// two games in one process at once would share them, so the tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
