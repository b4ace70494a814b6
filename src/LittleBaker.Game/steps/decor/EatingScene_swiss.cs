using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The Swiss roll's five bites; its eating panel is brought up by the topping panel's own button.</summary>
public class EatingScene_swiss : EatingChain
{
    public GameObject? btn1, btn2, btn3, btn4, btn5;
    public GameObject? tap1, tap2, tap3, tap4, tap5;
    public GameObject? next;

    protected override GameObject? TapButton(int n) => n switch { 1 => btn1, 2 => btn2, 3 => btn3, 4 => btn4, _ => btn5 };
    protected override GameObject? BitePicture(int n) => n switch { 1 => tap1, 2 => tap2, 3 => tap3, 4 => tap4, _ => tap5 };
    protected override GameObject? NextButton => next;

    protected override string RecipeFlag => ProgressFlags.SwissRollDone;
    protected override bool AdBeforeFlag => false;
}
