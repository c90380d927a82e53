using PlumoTools;

namespace Quillmoor.Framework.Tests.Services.UserInput;

/// <summary>A back-button handler that writes down each press it is asked about and answers as told.</summary>
internal sealed class Handler(string name, List<string> asked, Action<IBackButtonPressedEventArgs>? answer = null)
    : IBackButtonHandler
{
    public Action<IBackButtonPressedEventArgs>? Answer { get; set; } = answer;

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        asked.Add($"{name}:{args.Result}");
        Answer?.Invoke(args);
    }

    public override string ToString() => name;
}
