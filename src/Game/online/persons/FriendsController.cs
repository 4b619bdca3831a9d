using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Friends;
using R3;

namespace _Scripts.Services.Online.Persons;

/// <summary>
/// The friends as persons. A failed list request is tried again 10 s later, three attempts in all; the caller hears
/// of the first failure at once and of nothing later, while the further attempts still run (and a success still
/// refreshes the friends list cache). The attempts belong to this controller, not to the caller's subscription.
/// </summary>
public sealed class FriendsController(IFriendsService friends, TimeProvider time) : AbstractController
{
    private readonly IFriendsService _friends = friends ?? throw new ArgumentNullException(nameof(friends));
    private readonly TimeProvider _time = time ?? throw new ArgumentNullException(nameof(time));

    public Observable<List<PersonDto>> GetPersonDtos(bool forceReload)
    {
        var answer = new ReplaySubject<List<PersonDto>>();
        var failed = false;
        var request = _friends.GetFriendsList(forceReload);
        request.RetryAfter(BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, _time, retryOn: e => e is BackendException, onFailure: e =>
            {
                if (failed) return;
                failed = true;
                answer.OnCompleted(Result.Failure(e));
            })
            .Subscribe(list =>
            {
                if (!failed) answer.OnNext(PersonDtoDataMapper.CreatePersonDtos(list));
            }, r =>
            {
                if (r.IsFailure && !failed)
                {
                    failed = true;
                    answer.OnCompleted(r);
                }
            }).AddTo(Disposer);
        return answer;
    }

    public Observable<List<PersonDto>> FindByBestFactory(Factory factory) =>
        GetPersonDtos(false).Select(list => list.Where(p => p.BestFactory == factory).ToList());

    public Observable<List<PersonDto>> FindByEventId(int eventId) =>
        GetPersonDtos(false).Select(list => list.Where(p => p.LastEventId == eventId).ToList());
}
