/*
 * Starts the shared loading sequence as a coroutine when the panel starts, and maps each promotion
 * button to a numbered store page.
 */
using System.Collections;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The cupcake's loading panel: twelve promotion buttons and the maker's page.</summary>
public class loading_cup : Component
{
    public GameObject? loadingPanel;
    public GameObject? gamePlay;
    public GameObject? slider;

    public override void Start() => StartCoroutine(loadScene());

    /// <summary>
    /// Only creates the iterator; StartCoroutine drives it through six fills, two seconds apart.
    /// </summary>
    public IEnumerator loadScene() => LoadingSequence.Run(loadingPanel, gamePlay, slider);

    public void onbtnad1() => StorePages.Open(1);
    public void onbtnad2() => StorePages.Open(2);
    public void onbtnad3() => StorePages.Open(3);
    public void onbtnad4() => StorePages.Open(4);
    public void onbtnad5() => StorePages.Open(5);
    public void onbtnad6() => StorePages.Open(6);
    /// <summary>
    /// Button and page numbers agree except here and for buttons 11 and 12, which open pages 13 and
    /// 14.
    /// </summary>
    public void onbtnad7() => StorePages.Open(12);
    public void onbtnad8() => StorePages.Open(8);
    public void onbtnad9() => StorePages.Open(9);
    public void onbtnad10() => StorePages.Open(10);
    public void onbtnad11() => StorePages.Open(13);
    public void onbtnad12() => StorePages.Open(14);
    public void onbtnmore() => StorePages.OpenDeveloper();
}
