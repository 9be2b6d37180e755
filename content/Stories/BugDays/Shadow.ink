今天身上特别轻，像少带了什么。 #character:同事
你看看地上。太阳这么好，地上是不是太干净了？ #character:同事
连影子都知道先下班。 #character:同事
-> END
