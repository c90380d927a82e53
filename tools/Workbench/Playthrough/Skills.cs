namespace Quillmoor.Workbench.Playthrough;

/// <summary>What a planner can do with the game: the hand and the skills built on it, over one run.</summary>
internal sealed class Skills
{
    public Skills(GameRun run)
    {
        Run = run;
        Hand = new Hand(run);
        Walker = new Walker(run, Hand);
        Harvester = new Harvester(run, Walker);
        Buttons = new Buttons(run, Hand);
        Fighter = new Fighter(run, Walker, Buttons);
        Producer = new Producer(run, Walker, Buttons, Fighter);
        Trader = new Trader(run, Walker, Harvester, Buttons, Producer);
    }

    public GameRun Run { get; }

    public Hand Hand { get; }

    public Walker Walker { get; }

    public Harvester Harvester { get; }

    public Buttons Buttons { get; }

    public Producer Producer { get; }

    public Trader Trader { get; }

    public Fighter Fighter { get; }
}
