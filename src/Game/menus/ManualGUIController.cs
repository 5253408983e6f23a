using Platform;

namespace Game;

/// <summary>The manual viewer; its page numbers are what the manual texts are chosen by.</summary>
public class ManualGUIController : Behaviour
{
    public static int t0manualDeckblatt = 0;
    public static int t1gameflow = 1;
    public static int t2gameflow = 2;
    public static int t3countries = 3;
    public static int t4robotsA = 4;
    public static int t5robotsB = 5;
    public static int t6buildings = 6;
    public static int t7buildings = 7;
    public static int t8finances = 8;
    public static int t9finances = 9;
    public static int t10AttackDefenseA = 10;
    public static int t11AttackDefenseB = 11;
    public static int t12StrategyTips = 12;
}
