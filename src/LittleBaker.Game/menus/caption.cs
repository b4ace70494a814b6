using System.Collections;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>Types its text out one character every tenth of a second, once per life.</summary>
public class caption : Component
{
    public const float SecondsPerCharacter = 0.1f;

    [RuntimeField] public Text? txt;
    [RuntimeField] public string Quote = "";

    public override void Start()
    {
        txt = GetComponent<Text>();
        Quote = txt!.text;
        txt.text = "";
        StartCoroutine(DisplayText());
    }

    public IEnumerator DisplayText()
    {
        foreach (var c in Quote)
        {
            txt!.text += c;
            yield return new WaitForSeconds(SecondsPerCharacter);
        }
    }
}
