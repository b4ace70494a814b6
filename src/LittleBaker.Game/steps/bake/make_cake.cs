using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The layered cake's oven: three batches (small, medium, large layer), each pan tapped twice, the door
/// opened, the oven started, 20 s of baking, stopped, the door closed and the baked layer sliding out.
/// After the third layer the level-complete panel comes; its next button unlocks the decoration step.
/// </summary>
public class make_cake : OvenStep
{
    public GameObject? icon1, icon2, icon3;
    public GameObject? tick1, tick2, tick3;
    public GameObject? cakeplate1, cakeplate2, cakeplate3;
    public GameObject? btn3, btn4, btn5, btn6;
    public GameObject? opendoor1, opendoor2;
    public GameObject? closedoor1, closedoor2;
    public GameObject? startbnt2, startbnt3;
    public GameObject? stopbtn2, stopbtn3;
    public GameObject? little3;
    public GameObject? mediam1, mediam2, mediam3;
    public GameObject? large1, large2, large3;
    public GameObject? cake2, cake3;
    public GameObject? hand, hand5, hand6;

    // ---- batch 1: the small layer ----

    public void onbtnicon1()
    {
        Show(cakeplate1);
        Hide(hand);
        Show(pointer1);
        SetClickable(btn1, true);
        SetClickable(icon1, false);
    }

    public void onbtnstart1()
    {
        SetAnimation(text, true);
        SetClickable(startbnt1, false);
        Hide(TEXT2);
        Hide(hand2);
        Play(ovenstart);
        Invoke(nameof(bakedcakegetactive), BakeSeconds);
    }

    public void onbtnstop1()
    {
        Hide(text);
        Show(little2);
        SwitchOffImage(little3);
        Hide(hand3);
        SetClickable(stopbtn1, false);
        Show(hand4);
        SetClickable(closedoor, true);
        Hide(startbnt1);
        Show(startbnt2);
        Hide(stopbtn1);
        Show(stopbtn2);
    }

    public void onbtnclosedoor()
    {
        Hide(closedoor);
        Show(opendoor1);
        SetClickable(closedoor, false);
        Hide(hand4);
        Hide(light);
        if (!IsShown(little2)) return;
        SetAnimation(cake1, true);
        Invoke(nameof(animationgetactive), SlideOutSeconds);
        Play(particle1);
        Play(particle);
        Play(particle2);
    }

    public void animationgetactive()
    {
        PlayAnimation(cake1, "cake1move");
        Show(tick1);
        Show(hand5);
        SetClickable(icon1, false);
        SetClickable(icon2, true);
    }

    // ---- batch 2: the medium layer ----

    public void onbtnicon2()
    {
        Show(cakeplate2);
        Hide(hand5);
        Show(pointer1);
        Show(btn3);
        Show(btn4);
        SetClickable(btn3, true);
        SetClickable(icon2, false);
    }

    public void onbtnbtn3()
    {
        Show(pointer2);
        Show(TEXT1);
        Hide(pointer1);
        SetClickable(btn3, false);
        SetClickable(btn4, true);
        Play(btn);
    }

    public void onbtnbtn4()
    {
        Hide(pointer2);
        Show(TEXT2);
        Hide(TEXT1);
        Show(hand1);
        SetClickable(btn4, false);
        SetClickable(opendoor1, true);
        Play(btn);
    }

    public void onbtnopendoor1()
    {
        Show(closedoor1);
        Hide(opendoor1);
        Hide(hand1);
        Show(hand2);
        Show(startbnt2);
        Show(light);
        SetClickable(startbnt2, true);
    }

    public void onbtnstart2()
    {
        Show(text);
        SetClickable(startbnt2, false);
        Hide(TEXT2);
        SetAnimation(text, true);
        Hide(hand2);
        Play(ovenstart);
        Invoke(nameof(bakedcake1getactive), BakeSeconds);
    }

    public void bakedcake1getactive()
    {
        Show(mediam2);
        Hide(mediam1);
        Show(hand3);
        SetClickable(stopbtn2, true);
        Play(ovenready);
    }

    public void onbtnstop2()
    {
        Hide(text);
        Show(mediam2);
        SwitchOffImage(mediam3);
        Hide(hand3);
        SetClickable(stopbtn2, false);
        Show(hand4);
        SetClickable(closedoor1, true);
        Hide(startbnt2);
        Show(startbnt3);
        Hide(stopbtn2);
        Show(stopbtn3);
    }

    public void onbtnclosedoor1()
    {
        Hide(closedoor1);
        Show(opendoor2);
        SetClickable(closedoor1, false);
        Hide(hand4);
        Hide(light);
        if (!IsShown(mediam2)) return;
        SetAnimation(cake2, true);
        Invoke(nameof(animation1getactive), SlideOutSeconds);
        Play(particle1);
        Play(particle2);
        Play(particle);
    }

    public void animation1getactive()
    {
        PlayAnimation(cake2, "ckae2move");
        Show(tick2);
        Show(hand6);
        SetClickable(icon3, true);
    }

    // ---- batch 3: the large layer ----

    public void onbtnicon3()
    {
        Show(cakeplate3);
        Hide(hand6);
        Show(pointer1);
        Show(btn5);
        Show(btn6);
        SetClickable(btn5, true);
        SetClickable(icon3, false);
    }

    public void onbtnbtn5()
    {
        Show(pointer2);
        Show(TEXT1);
        Hide(pointer1);
        SetClickable(btn5, false);
        SetClickable(btn6, true);
        Play(btn);
    }

    public void onbtnbtn6()
    {
        Hide(pointer2);
        Show(TEXT2);
        Hide(TEXT1);
        Show(hand1);
        SetClickable(btn6, false);
        SetClickable(opendoor2, true);
        Play(btn);
    }

    public void onbtnopendoor2()
    {
        Show(closedoor2);
        Hide(opendoor2);
        Hide(hand1);
        Show(hand2);
        Show(startbnt3);
        Show(light);
        SetClickable(startbnt3, true);
    }

    public void onbtnstart3()
    {
        Show(text);
        SetClickable(startbnt3, false);
        Hide(TEXT2);
        SetAnimation(text, true);
        Hide(hand2);
        Play(ovenstart);
        Invoke(nameof(bakedcake2getactive), BakeSeconds);
    }

    public void bakedcake2getactive()
    {
        Show(large2);
        Hide(large1);
        Show(hand3);
        SetClickable(stopbtn3, true);
        Play(ovenready);
    }

    /// <summary>The last stop leaves the display shown with its animation stopped, and swaps no buttons.</summary>
    public void onbtnstop3()
    {
        SetAnimation(text, false);
        Show(large2);
        SwitchOffImage(large3);
        Hide(hand3);
        SetClickable(stopbtn3, false);
        Show(hand4);
        SetClickable(closedoor2, true);
    }

    public void onbtnclosedoor2()
    {
        Hide(closedoor2);
        Show(opendoor2);
        SetClickable(closedoor2, false);
        Hide(hand4);
        Hide(light);
        if (!IsShown(large2)) return;
        SetAnimation(cake3, true);
        Invoke(nameof(animation2getactive), SlideOutSeconds);
        Play(particle1);
        Play(particle2);
        Play(particle);
    }

    public void animation2getactive()
    {
        PlayAnimation(cake3, "cake3move");
        Show(tick3);
        Invoke(nameof(levelgetactive), SlideOutSeconds);
    }

    // ---- done ----

    public void onbtnnext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CK0);
        Engine.Store.SetInt(ProgressFlags.CakeIcon, 1);
    }
}
