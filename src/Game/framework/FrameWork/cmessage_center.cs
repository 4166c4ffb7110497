namespace FrameWork;

#pragma warning disable CS8981 // the game's own lower-case name for its bus

/// <summary>
/// The message bus. A posted record waits in the pending list until the next per-frame pump,
/// which moves it to the active list and hands it to every receiver in registration order.
/// </summary>
public sealed class cmessage_center : Singleton<cmessage_center>
{
    private readonly List<s_message> m_temp_messages = [];
    private readonly List<s_message> m_messages = [];
    private readonly List<IMessage?> m_handles = [];
    private readonly HashSet<IMessage> m_delivered = new(ReferenceEqualityComparer.Instance);

    public void Send(string type) => Post(new s_message { m_type = type });

    public void Send(string type, float num1, float num2) =>
        Post(new s_message { m_type = type, m_float = num1, m_floatTwo = num2 });

    public void Send(string type, int num)
    {
        // Further lock taps are ignored until the game-choice panel goes back to the pool.
        if (type == Messages.SceneLockTapped) World.Panels().ShowGamingPanel = true;
        Post(new s_message { m_type = type, m_int = num });
    }

    public void Send(string type, string str) => Post(new s_message { m_type = type, m_str = str });

    public void Send(string type, string str, Transform? transform) =>
        Post(new s_message { m_type = type, m_str = str, m_transform = transform });

    public void Send(string type, int num, string str) =>
        Post(new s_message { m_type = type, m_int = num, m_str = str });

    public void Send(string type, Vector3 pos) => Post(new s_message { m_type = type, m_pos = pos });

    public void Send(string type, Vector3 pos, int num) =>
        Post(new s_message { m_type = type, m_pos = pos, m_int = num });

    public void Send(string type, Vector3 pos, Transform? transform) =>
        Post(new s_message { m_type = type, m_pos = pos, m_transform = transform });

    public void Send(string type, Transform? transform) =>
        Post(new s_message { m_type = type, m_transform = transform });

    public void Send(string type, Transform? transform, Texture2D? texture) =>
        Post(new s_message { m_type = type, m_transform = transform, m_texture = texture });

    /// <summary>Posts a record the caller built, for payloads no overload carries.</summary>
    public void Add_message(s_message? message)
    {
        if (message is not null) Post(message);
    }

    public void Add_handle(IMessage? message)
    {
        if (IsGone(message) || m_handles.Exists(h => ReferenceEquals(h, message))) return;
        m_handles.Add(message);
    }

    public void Remove_handle(IMessage? message) => m_handles.RemoveAll(h => ReferenceEquals(h, message));

    /// <summary>Records of that type waiting in the active list; pending ones are not counted.</summary>
    public int Get_message_num(string type) => m_messages.Count(m => m.m_type == type);

    protected override void Update() => handle_message();

    private void Post(s_message message) => m_temp_messages.Add(message);

    private void handle_message()
    {
        m_messages.AddRange(m_temp_messages);
        m_temp_messages.Clear();
        Message();
    }

    // Both lists are re-read at every step: receivers may register, unregister and post while a
    // record is delivered; what they post waits for the next pump.
    private void Message()
    {
        int i = 0;
        while (i < m_messages.Count)
        {
            s_message record = m_messages[i];
            if (record.time > 0f)
            {
                record.time -= Time.deltaTime;
                i++;
                continue;
            }
            m_messages.RemoveAt(i);
            Deliver(record);
        }
    }

    private void Deliver(s_message record)
    {
        m_delivered.Clear();
        int h = 0;
        while (h < m_handles.Count)
        {
            IMessage? receiver = m_handles[h];
            if (IsGone(receiver))
            {
                m_handles.RemoveAt(h);
                continue;
            }
            if (!m_delivered.Add(receiver!))
            {
                h++;
                continue;
            }
            try
            {
                receiver!.message(record);
            }
            catch (Exception e)
            {
                // One failing receiver must not keep the message from the others.
                Debug.LogError($"{receiver!.GetType().Name} failed on \"{record.m_type}\": {e}");
            }
            h = NextIndex(h, receiver!);
        }
    }

    // Continue after the receiver just called. If it moved the list under us (unregistering itself
    // or others), start over and skip those already served, so no remaining receiver misses the record.
    private int NextIndex(int h, IMessage receiver) =>
        h < m_handles.Count && ReferenceEquals(m_handles[h], receiver) ? h + 1 : 0;

    private static bool IsGone(IMessage? receiver) => receiver is null || (receiver is Object o && !o);
}
