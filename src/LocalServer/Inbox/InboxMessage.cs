/*
 * Defines the catalogue of inbox messages, each with a key, an optional icon, and a title and body
 * in English, Spanish and Portuguese. The database stores only the key, and InboxArea joins it
 * back to All when it lists an inbox. New wording here therefore also shows on messages sent
 * earlier, while a changed key leaves their rows without a match, and they vanish from the list.
 * The order of All matters too: GiveSamples makes each message seven hours older than the one
 * before it, and lets its place decide whether it is seen.
 */
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Inbox;

/// <summary>Something that the server has to say to a learner. An inbox stores its key, and words it when asked.</summary>
internal sealed record InboxMessage(string Key, string? Icon, Text Title, Text Body)
{
    /// <summary>
    /// It has a field of its own because LinksArea names it, to announce it to an inviter and to
    /// count it by its key. It must stay above All, since static fields are initialized in the
    /// order of the text: declared below, it would still be null when All takes it in, and List and
    /// GiveSamples would meet a null entry. It must also stay in All, or the rows that Announce
    /// adds would be stored and pushed but not listed. Its index there is 3, so its sample is 21
    /// hours old and seen.
    /// </summary>
    public static readonly InboxMessage FriendJoined = new(
        "friend-joined",
        "people-team",
        new("A friend has joined you", "Un amigo se unió a ti", "Um amigo se juntou a você"),
        new(
            "Someone followed your invitation. Learning is better together!",
            "Alguien siguió tu invitación. ¡Juntos se aprende mejor!",
            "Alguém seguiu o seu convite. Juntos se aprende melhor!"
        )
    );

    /// <summary>Every message, with the newest of the samples first.</summary>
    public static readonly InboxMessage[] All =
    [
        new(
            "streak",
            "trophy",
            new("Keep your streak going", "Mantén tu racha", "Mantenha a sua sequência"),
            new(
                "One short lesson today is all it takes.",
                "Basta con una lección corta hoy.",
                "Basta uma lição curta hoje."
            )
        ),
        new(
            "session",
            "calendar",
            new("Your session is coming up", "Tu clase se acerca", "A sua aula está chegando"),
            new(
                "Have a question or two ready for your tutor.",
                "Prepara un par de preguntas para tu tutor.",
                "Prepare uma ou duas perguntas para o seu tutor."
            )
        ),
        new(
            "tip",
            null,
            new("A tip from Axo", "Un consejo de Axo", "Uma dica do Axo"),
            new(
                "Say each new word aloud. It sticks much better.",
                "Di cada palabra nueva en voz alta. Se queda mucho mejor.",
                "Diga cada palavra nova em voz alta. Fixa muito melhor."
            )
        ),
        FriendJoined,
        new(
            "leaderboard",
            "data-trending",
            new("You are climbing", "Estás subiendo", "Você está subindo"),
            new(
                "You moved up the leaderboard this week.",
                "Esta semana subiste en la clasificación.",
                "Você subiu no ranking esta semana."
            )
        ),
        new(
            "brain-games",
            "puzzle-piece",
            new("New brain games", "Nuevos juegos mentales", "Novos jogos mentais"),
            new(
                "Can you make a hundred out of a few digits?",
                "¿Puedes llegar a cien con unas pocas cifras?",
                "Consegue chegar a cem com poucos algarismos?"
            )
        ),
        new(
            "speaking",
            "mic",
            new("Time to speak up", "Hora de hablar", "Hora de falar"),
            new(
                "Try a conversation in the Speak tab.",
                "Prueba una conversación en la pestaña Hablar.",
                "Experimente uma conversa na aba Falar."
            )
        ),
        new(
            "first-topic",
            "ribbon-star",
            new("Your first topic is done", "Terminaste tu primer tema", "Você concluiu o primeiro tópico"),
            new(
                "The next one is open and waiting for you.",
                "El siguiente ya está abierto y te espera.",
                "O próximo já está aberto e espera por você."
            )
        ),
        new(
            "trial",
            "people-chat",
            new("Meet a tutor", "Conoce a un tutor", "Conheça um tutor"),
            new(
                "Many of our tutors offer a trial lesson.",
                "Muchos de nuestros tutores ofrecen una clase de prueba.",
                "Muitos dos nossos tutores oferecem uma aula experimental."
            )
        ),
        new(
            "goal",
            null,
            new("Pick your own pace", "Elige tu ritmo", "Escolha o seu ritmo"),
            new(
                "You can change your daily goal whenever you like.",
                "Puedes cambiar tu meta diaria cuando quieras.",
                "Você pode mudar a sua meta diária quando quiser."
            )
        ),
        new(
            "welcome",
            "heart",
            new("Welcome!", "¡Te damos la bienvenida!", "Boas-vindas!"),
            new(
                "We are glad you are here. A few minutes a day go a long way.",
                "Nos alegra tenerte aquí. Unos minutos al día dan para mucho.",
                "Que bom ter você aqui. Alguns minutos por dia rendem muito."
            )
        ),
    ];

    /// <summary>A path on the media host.</summary>
    public string? PicturePath => Icon is null ? null : new MediaFile($"icons/{Icon}.png").Url(root: "");
}
