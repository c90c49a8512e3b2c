// BAKED: merged scenery, already in the world and carrying its light. Otherwise a mesh lit from six sides by a probe.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec2 lightUv;
layout(location = 4) in vec4 color;
layout(location = 5) in vec4 light;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 probe[6];

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec2 vLightUv;
out vec4 vColor;
out vec4 vLight;

void main()
{
    vUv = uv;
    vLightUv = lightUv;
#ifdef BAKED
    vPosition = position;
    vNormal = normal;
    vColor = color;
    vLight = light;
#else
    vPosition = (model * vec4(position, 1.0)).xyz;
    vNormal = normalize(mat3(model) * normal);
    vColor = color * tint;
    vec3 share = vNormal * vNormal;
    vLight = share.x * (vNormal.x > 0.0 ? probe[0] : probe[1])
        + share.y * (vNormal.y > 0.0 ? probe[2] : probe[3])
        + share.z * (vNormal.z > 0.0 ? probe[4] : probe[5]);
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
