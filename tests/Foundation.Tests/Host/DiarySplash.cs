/*
 * Notes each splash call in the diary, which shows where it falls among other steps.
 */
using Corvane;

namespace Quillmoor.Foundation.Tests.Host;

internal sealed class DiarySplash(Diary diary) : IAppSplash
{
    public Task ShowAsync(CancellationToken cancellationToken) => diary.Note("splash show");

    public Task HideAsync(CancellationToken cancellationToken) => diary.Note("splash hide");
}
