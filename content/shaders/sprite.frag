// DOT: a soft round spot in place of a picture. RIM: its opposite.
// Colours are premultiplied, so one without alpha adds light.
#include air.glsl

in vec3 vPosition;
in vec2 vUv;
in vec4 vColor;

uniform sampler2D albedoMap;

out vec4 pixel;

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
#if defined(RIM)
    pixel = vColor * smoothstep(0.3, 1.4, length(fromMiddle));
#elif defined(DOT)
    float core = max(1.0 - length(fromMiddle), 0.0);
    pixel = vColor * (core * core * clearness(vPosition));
#else
    vec4 picture = texture(albedoMap, vUv);
    pixel = vColor * vec4(picture.rgb * picture.a, picture.a);
#endif
}
