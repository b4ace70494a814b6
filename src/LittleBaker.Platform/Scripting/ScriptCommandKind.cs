namespace LittleBaker.Platform.Scripting;

/// <summary>The commands of the play-script language, one a line.</summary>
public enum ScriptCommandKind
{
    Wait,
    Frames,
    Click,
    Press,
    Release,
    Drag,
    KeyBack,
    AnswerGate,
    ExpectShown,
    ExpectHidden,
    ExpectClickable,
    ExpectScreen,
    ExpectFill,
    ExpectAlpha,
    ExpectFlag,
    ExpectLog,
    Screenshot,
    Dump,
}
