namespace Flagpoint.Extras;

/// <summary>What a key, an arrival or a disappearance sets off: nodes to hide, show and flip, and messages to send.</summary>
public sealed class Actions
{
    private const string TriggerMessage = "Trigger";

    public Node[] disableObjs = [], enableObjs = [], toggleObjs = [];

    /// <summary>Calls the method "Trigger" of the <see cref="triggerTargets"/>.</summary>
    public bool sendTrigger;

    public Node[] triggerTargets = [];

    /// <summary>Calls the method named <see cref="stringMsg"/> of the <see cref="sendMsgTargets"/>.</summary>
    public bool sendMsg;

    public string stringMsg = "", argument = "";
    public Node[] sendMsgTargets = [];

    public bool Hides(Node node) => disableObjs.Contains(node);

    /// <param name="spared">Not hidden even if it is listed: its owner decides that afterwards.</param>
    public void Run(Node spared)
    {
        foreach (var node in Living(disableObjs).Where(node => node != spared)) node.Hide();
        foreach (var node in Living(enableObjs)) node.Show();
        foreach (var node in Living(toggleObjs)) node.Show(!node.IsShown);
        foreach (var node in Living(sendTrigger ? triggerTargets : [])) node.Send(TriggerMessage);
        foreach (var node in Living(sendMsg ? sendMsgTargets : [])) node.Send(stringMsg, argument);
    }

    private static IEnumerable<Node> Living(Node[] nodes) => nodes.Where(node => node.Exists());
}
