你也看不清墙上的字？太好了，我还以为该配眼镜了。 #character:同事 #tachie:Smile
东西太久没人细看，就只剩个大概。 #character:同事 #tachie:Neutral
我的脸还清楚吧？……你犹豫了。 #character:同事 #tachie:Worried
-> END
