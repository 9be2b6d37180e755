别看我。我在晾胳肢窝。 #character:同事 #tachie:Worried
菜照做，不耽误。就是过门得侧着。 #character:同事 #tachie:Neutral
……你说，我以前是不是会动来着？ #character:同事 #tachie:Worried
-> END
